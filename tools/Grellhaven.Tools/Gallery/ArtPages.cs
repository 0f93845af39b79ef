/*
 * Chooses the art pages of the gallery and knows how to draw each. All reads the names and rigs
 * and yields pages that hold a closure; nothing is drawn until Save runs that closure. A fill
 * method asks the easel for a subject node, dresses it, shoots it and hands the cutout to the
 * sheet, which Save then writes as a PNG.
 */
using System.Globalization;
using SkiaSharp;

namespace Grellhaven.Tools.Gallery;

/// <summary>One picture of the gallery, and how to fill it.</summary>
sealed record ArtPage(string Name, SKColor Ground, Action<Easel, ContactSheet> Fill)
{
    /// <summary>
    /// Each call has an easel and a sheet of its own, because GalleryCommand saves pages on several
    /// threads at once. The slashes in Name put the picture into subfolders.
    /// </summary>
    public void Save(string folder, float scale)
    {
        using var easel = new Easel(scale);
        using var sheet = new ContactSheet(scale, Ground);
        Fill(easel, sheet);
        sheet.Save(Path.Combine(folder, Name + ".png"));
    }
}

/// <summary>The gallery's pages of pictures, rigs, streets and motion.</summary>
static class ArtPages
{
    /// <summary>
    /// Street numbers run from 1 to Streets, and each street uses four gunmen and walkers, so
    /// Populate asks for numbers 1 to 20.
    /// </summary>
    const int StripFrames = 6, Streets = 5;

    /// <summary>
    /// The order in which Street adds the layers. The riders and the walker go in just before
    /// "front".
    /// </summary>
    static readonly string[] StreetLayers = ["sky", "cloud_01", "cloud_02", "05", "04", "03", "02", "01", "front"];

    static Assets Assets => Repository.Assets;

    public static IEnumerable<ArtPage> All()
    {
        // Leaves out a rig whose pictures all end in "/shared"; one picture of its own is enough
        // to keep it.
        var rigs = Assets.Rigs.Names.Select(name => Assets.Rigs[name]).Where(rig => rig.Pictures.Any(part => !part.Name.EndsWith("/shared", StringComparison.Ordinal))).ToList();

        // A rig's sheet holds its spare faces and flashes on top of each other, so it is shown only through the rig.
        var sheets = rigs.SelectMany(rig => rig.Pictures).Select(part => part.Name).ToHashSet();
        // The street layers are left out here because the street pages show them put together.
        var pictures = Assets.PictureNames.Where(name => !sheets.Contains(name) && !name.StartsWith("scenes/street-", StringComparison.Ordinal));

        // The family is the name up to its first slash. The loop variable is new on each round, so
        // a closure run later still has its own family.
        foreach (var family in pictures.GroupBy(name => name.Split('/')[0]))
            yield return new($"art/pictures/{family.Key}", family.Key == "fx" ? ContactSheet.Dusk : ContactSheet.Paper, (easel, sheet) => Pictures(easel, sheet, family));
        foreach (var family in rigs.GroupBy(rig => Assets.Rigs.FamilyOf(rig.Name)))
            yield return new($"art/rigs/{family.Key}", ContactSheet.Sand, (easel, sheet) => Figures(easel, sheet, family));
        foreach (int street in Enumerable.Range(1, Streets))
            yield return new($"art/streets/street-{street}", ContactSheet.Paper, (easel, sheet) => Street(easel, sheet, street));
        // A rig without animations gets no motion page, though it still stands on its family's rig
        // page.
        foreach (var rig in rigs.Where(rig => rig.Animations.Count > 0))
            yield return new($"art/motion/{rig.Name}", ContactSheet.Sand, (easel, sheet) => Motions(easel, sheet, rig));
    }

    static void Pictures(Easel easel, ContactSheet sheet, IEnumerable<string> names)
    {
        // Numeric ordering puts a name ending in 2 before one ending in 10.
        foreach (string name in names.OrderBy(name => name, StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering)))
        {
            var size = Picture.Load(name).Size;
            // Shrinks a picture to fit the canvas but never enlarges it: one twice the canvas
            // width gets 0.5, a small one stays at 1.
            float zoom = Math.Min(1, Math.Min(Canvas.Width / size.X, Canvas.Height / size.Y));
            Hang(easel.Next(zoom), name, Vector2.Zero);
            // Drops the family from the caption. Without a slash IndexOf gives -1, and the whole
            // name is kept.
            sheet.Add(name[(name.IndexOf('/') + 1)..], easel.Shoot());
        }
    }

    static void Figures(Easel easel, ContactSheet sheet, IEnumerable<Rig> rigs)
    {
        foreach (var rig in rigs)
        {
            var player = easel.Next(Zoom(rig)).Add(new RigPlayer(rig));
            // Shows the rig at 60% of its first animation; a rig with none is shot as the new
            // player leaves it.
            if (rig.Animations.Values.FirstOrDefault() is { } first)
                player.Play(first.Name).Seek(first.Length * 0.6f);
            sheet.Add(rig.Name, easel.Shoot());
        }
    }

    static void Motions(Easel easel, ContactSheet sheet, Rig rig)
    {
        // One player serves all the strips, so every frame must choose its animation and time
        // anew.
        var player = easel.Next(Zoom(rig)).Add(new RigPlayer(rig));
        foreach (var animation in rig.Animations.Values)
        {
            sheet.AddStrip([.. Enumerable.Range(0, StripFrames).Select(frame =>
            {
                // Just short of the end, so that a loop's frames do not all fall on the same beat.
                float time = animation.Length * frame / (StripFrames - 0.7f);
                // The six frames fall at about 0, 0.19, 0.38, 0.57, 0.75 and 0.94 of the length.
                player.Play(animation.Name).Seek(time);
                return (FormattableString.Invariant($"{animation.Name} {time:0.00}"), easel.Shoot());
            })]);
        }
    }

    /// <summary>The whole length of a street a screen at a time, each with the leader and a passer-by for scale.</summary>
    static void Street(Easel easel, ContactSheet sheet, int street)
    {
        // Layer "02" sets the length and height of the street, so each street must have it.
        var strip = Picture.Load($"scenes/street-{street}/02").Size;
        // Counts a partly filled last screen too: a strip 2.5 canvases wide gives three.
        for (int screen = 0; screen * Canvas.Width < strip.X; screen++)
        {
            var view = easel.Next(0.85f);
            (view.Size, view.Clips) = (new(Canvas.Width, strip.Y), true);
            foreach (string layer in StreetLayers)
            {
                // Runs before the lookup below, so the figures appear even on a street without a
                // "front" picture. Street 2 takes numbers 5 to 8 and starts again at 5 on its
                // fifth screen.
                if (layer == "front")
                    Populate(view, street * 4 - 3 + screen % 4);
                if (Assets.FindPicture($"scenes/street-{street}/{layer}") is not { } picture)
                    continue;
                // A layer as wide as the strip moves left by one canvas width a screen. Any other
                // hangs at the same spot on every screen.
                if (picture.Size.X == strip.X)
                {
                    var image = view.AddChild(layer).Add(new Image { Picture = picture, Tiled = true, TileOffset = new(-screen * Canvas.Width, 0) });
                    image.Node.Size = view.Size;
                }
                else
                {
                    Hang(view, picture.Name, layer switch { "cloud_01" => new(-190, 160), "cloud_02" => new(200, 195), _ => default });
                }
            }
            sheet.Add($"from {screen * Canvas.Width}", easel.Shoot());
        }

        static void Populate(Node view, int number)
        {
            view.AddChild("Gunman", -230, -215).Add(new RigPlayer(Rig.Load($"gunman-{number}"))).Play("run").Seek(0.3f);
            var horse = view.AddChild("Horse", -60, -275).Add(new RigPlayer(Rig.Load("leader-horse"))).Play("run_ma");
            // The leader is a child of the horse's node and rides on its "saddle", so the horse
            // must be set up first.
            horse.Node.AddChild("Leader").Add(new RigPlayer(Rig.Load("leader"))).Play("run_ren").RideOn(horse, "saddle");
            view.AddChild("Walker", 210, -265).Add(new RigPlayer(Rig.Load($"walker-{number}"))).Play("robbed").Seek(0.3f);
        }
    }

    /// <summary>
    /// Two fixed steps, not a fit: 0.35 brings a rig of up to about 2.8 canvas heights within the
    /// screen.
    /// </summary>
    static float Zoom(Rig rig) => rig.Bounds.Size.Y >= Canvas.Height ? 0.35f : 1;

    static void Hang(Node parent, string picture, Vector2 at) =>
        parent.AddChild(picture, at.X, at.Y).Add(new Image { Picture = Picture.Load(picture) }).SetNativeSize();
}
