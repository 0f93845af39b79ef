namespace Grellhaven;

/// <summary>
/// What every template is built from. Each piece becomes a child of the node that it is called on, at a place measured from
/// that node's centre with y up, and later pieces lie on top. This file has the frames and the pictures.
/// </summary>
public static partial class Kit
{
    public const float DialogWidth = 620;

    /// <summary>A wooden dialog with a title board. The template fills its paper body, whose top 50 units lie under the board.</summary>
    /// <param name="title">A language key; null leaves the board's label, the body's "Title/Text", to the view.</param>
    /// <param name="height">Of the paper.</param>
    /// <param name="build">Gets the view and the body.</param>
    /// <param name="width">Of the paper.</param>
    public static T Dialog<T>(string? title, float height, Action<T, Node> build, float width = DialogWidth) where T : Component, new() => Screen<T>((view, screen) =>
    {
        var body = screen.Group("Body", width: width, height: height).PopIn();
        body.Panel("ui/wood", width + 32, height + 40, y: -4).Touchable();
        body.Panel("ui/paper", width, height);
        var board = body.Panel("ui/board", Math.Min(440, width - 150), 84, y: height / 2 + 8).Named("Title").Node;
        (title is null ? board.Value(36, y: 3, width: board.Size.X - 84) : board.Text(title, 36, y: 3, width: board.Size.X - 84)).Outlined();
        build(view, body);
        board.SetSiblingIndex(int.MaxValue);
    });

    /// <summary>A view that lays out the whole screen itself.</summary>
    public static T Screen<T>(Action<T, Node> build) where T : Component, new() => Widget(Canvas.Width, Canvas.Height, build);

    /// <summary>A node of a size, outside the scene, with a component whose fields <paramref name="build"/> sets: a list cell, a panel, a flying reward.</summary>
    public static T Widget<T>(float width, float height, Action<T, Node> build) where T : Component, new()
    {
        var node = new Node(typeof(T).Name) { Size = new(width, height) };
        var component = node.Add<T>();
        build(component, node);
        return component;
    }

    /// <summary>An empty node to hold other pieces.</summary>
    public static Node Group(this Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var node = parent.AddChild(name, x, y);
        node.Size = new(width, height);
        return node;
    }

    /// <summary>A group that keeps its active children in a centred row.</summary>
    public static Node Row(this Node parent, float spacing, float x = 0, float y = 0, float width = 0, Align align = Align.Centre) =>
        parent.Group("Row", x, y, width).Add(new LayoutGroup { Spacing = new(spacing), Align = align }).Node;

    /// <summary>A group that keeps its active children in centred rows of so many columns.</summary>
    public static Node Grid(this Node parent, int columns, float spacing, float x = 0, float y = 0) =>
        parent.Group("Grid", x, y).Add(new LayoutGroup { Columns = columns, Spacing = new(spacing) }).Node;

    /// <summary>A picture at its own size, or at another width.</summary>
    public static Image Picture(this Node parent, string picture, float x = 0, float y = 0, float width = 0)
    {
        var size = Engine.Picture.Load(picture).Size;
        size *= width > 0 ? width / size.X : 1;
        return parent.Panel(picture, size.X, size.Y, x, y);
    }

    /// <summary>A picture stretched over a rectangle, by its nine slices if it has them.</summary>
    public static Image Panel(this Node parent, string picture, float width, float height, float x = 0, float y = 0) =>
        parent.Group(picture[(picture.LastIndexOf('/') + 1)..], x, y, width, height).Add(new Image { Picture = Engine.Picture.Load(picture) });

    /// <summary>A square that fits any picture inside it; null for one that the view sets later.</summary>
    public static Image Icon(this Node parent, string? picture, float size, float x = 0, float y = 0) =>
        parent.Group("Icon", x, y, size, size).Add(new Image { Picture = picture is null ? null : Engine.Picture.Load(picture), KeepAspect = true });

    public static ItemSlot Slot(this Node parent, float size, float x = 0, float y = 0)
    {
        var node = parent.Group("Slot", x, y, size, size);
        return node.Add(new ItemSlot
        {
            Back = node.Icon("frames/back-1", size),
            Item = node.Icon(null, size * 0.84f),
            Frame = node.Icon("frames/quality-1", size),
        });
    }

    /// <summary>A track with a fill of "gold", "green" or "red". Returns the fill, whose parent is the track.</summary>
    public static Image Bar(this Node parent, float width, float x = 0, float y = 0, string colour = "gold", float height = 28) =>
        parent.Panel("ui/bar-track", width, height, x, y).Node.Panel("ui/bar-" + colour, width, height);

    /// <summary>A red badge with an exclamation mark, hidden until something waits.</summary>
    public static Node RedDot(this Node parent, float x, float y)
    {
        var dot = parent.Picture("ui/dot", x, y).Named("RedDot").Node;
        dot.Value(20).Tinted(Color.White).Text = "!";
        return dot.SetActive(false);
    }

    /// <summary>A rig standing on a spot, looping an animation if one is named.</summary>
    public static RigPlayer Figure(this Node parent, string rig, string? loop = null, float x = 0, float y = 0, float scale = 1)
    {
        var player = parent.Group(rig, x, y).Add(new RigPlayer(Rig.Load(rig)));
        player.Node.Scale = scale;
        return loop is null ? player : player.Play(loop, loop: true);
    }

    /// <summary>Particles that play whenever the returned node is shown.</summary>
    public static Node Particles(this Node parent, ParticleRecipe[] layers, float x = 0, float y = 0)
    {
        var node = parent.AddChild("Effect", x, y);
        foreach (var layer in layers)
            node.AddChild("Layer").Add(new ParticleEmitter(layer));
        return node;
    }

    /// <summary>Particles that stay hidden until they are played.</summary>
    public static EffUtils Effect(this Node parent, ParticleRecipe[] layers, float x = 0, float y = 0) => parent.Particles(layers, x, y).Add<EffUtils>();

    /// <summary>Names the piece's node, for paths that the tutorial or the code look up.</summary>
    public static T Named<T>(this T piece, string name) where T : Component
    {
        piece.Node.Name = name;
        return piece;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets the piece take, and so also stop, the touches on its rectangle.</summary>
    public static T Touchable<T>(this T graphic) where T : Graphic
    {
        graphic.TakesTouches = true;
        return graphic;
    }

    public static Node PopIn(this Node node) => node.Add<PopIn>().Node;
}
