namespace Grellhaven;

/// <summary>The desktop's advertising network. It is always ready, and every advertisement is a <see cref="PictureShow"/>.</summary>
public sealed class PictureHouse(bool paysByClosing) : IAdNetwork
{
    /// <summary>The show has no account and always holds the game.</summary>
    public void Initialize(string appId, bool pausesGame) { }

    public Advert Create(AdFormat format, string unitId) => new Reel(format, paysByClosing);

    sealed class Reel(AdFormat format, bool paysByClosing) : LocalAdvert(format, paysByClosing)
    {
        public override void Show()
        {
            base.Show();
            PictureShow.Play(Format, End);
        }
    }
}
