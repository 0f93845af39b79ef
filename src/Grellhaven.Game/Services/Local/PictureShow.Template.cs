/*
 * Lays out the advertisement's screen and fills the fields that the rest of the class animates.
 * Play calls Build and then Pose, which divides by length and by the number of slides, so both
 * must be set here.
 */
namespace Grellhaven;

public sealed partial class PictureShow
{
    const string Theatre = "show/theatre";

    static string Poster(int number) => $"show/slide-{number}";

    static PictureShow Build(AdFormat format, int first) => Kit.Screen<PictureShow>((show, screen) =>
    {
        bool isVideo = format == AdFormat.Video;
        show.length = isVideo ? VideoSeconds : InterstitialSeconds;

        screen.Picture(Theatre).Touchable();
        screen.Panel("ui/board", 440, 84, y: 560).Node.Text("show.title", 36, y: 3, width: 356).Outlined();
        show.closeBtn = screen.Picture("ui/button-close", 306, 580).Touchable().Named("CloseBtn").Node;

        screen.Panel("ui/wood", 640, 648, y: 146);
        var window = screen.Group("Window", y: 150, width: 600, height: 600);
        // Pose parks the other posters at multiples of 620 to the side; the window is 600 wide, so
        // clipping hides them.
        window.Clips = true;
        var bill = screen.Panel("ui/paper", 620, 124, y: -250).Node;
        for (int i = 0; i < (isVideo ? 2 : 1); i++)
        {
            // Wraps round the three posters, numbered from 1: a video with first = 2 shows slide 3
            // and then slide 1.
            int number = (first + i) % Posters + 1;
            show.slides.Add((window.Picture(Poster(number)).Node, bill.Text($"show.slogan{number}", 28, y: 2, width: 550, height: 84).Tinted(Palette.Ink).Node));
        }

        show.bar = screen.Bar(500, x: 45, y: -362);
        show.countdown = screen.RoundButton(null, x: -255, y: -362, size: 76).Value(34, y: 2).Tinted(Palette.Ink);
        screen.Text(isVideo ? "show.stay" : "show.short", 26, y: -422, width: 660).Outlined(Palette.Gold);
        screen.Text("show.local", 20, y: -608, width: 680).Outlined();
    });
}
