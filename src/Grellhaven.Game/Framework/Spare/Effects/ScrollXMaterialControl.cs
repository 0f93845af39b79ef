namespace Grellhaven;

/// <summary>Repeats the picture of the image on its node and lets it run to the left.</summary>
public sealed class ScrollXMaterialControl : Component
{
    /// <summary>Picture widths a second, counted from the launch, so a change makes the picture jump.</summary>
    public float speed;

    /// <summary>What the developer key L changes to.</summary>
    public Picture? texture;

    Image image = null!;

    public void ChangeSpeed(float _speed) => speed = _speed;

    public void ChangeTexture(string path) => image.Picture = SpriteManager.Load(path);

    protected override void Awake()
    {
        image = Node.Require<Image>();
        image.Tiled = true;
        Log.Info($"{image.Picture is null}");
    }

    protected override void Update()
    {
        if (Input.DeveloperPressed(Key.L))
            image.Picture = texture;
        image.TileOffset = new(-(float)(speed * Time.Now % 1) * (image.Picture?.Size.X ?? 0), 0);
    }
}
