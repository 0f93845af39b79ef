namespace Grellhaven;

/// <summary>What the desktop shows in place of an advertisement: a few posters for wares of the West, and a countdown.</summary>
public sealed partial class PictureShow : ServiceScreen
{
    public const float VideoSeconds = 5, InterstitialSeconds = 2;

    const int Posters = 3;
    const float SlideSeconds = 0.45f, PosterPitch = 620;

    readonly List<(Node Poster, Node Slogan)> slides = [];
    Image bar = null!;
    Label countdown = null!;
    float length, elapsed;
    int secondsShown;

    /// <param name="ended">Hears whether the show was watched to its end.</param>
    public static void Play(AdFormat format, Action<bool> ended)
    {
        var show = Build(format, first: World.Local<Programme>().Shows++);
        show.Pose();
        show.Present(ended);
    }

    protected override void Update()
    {
        base.Update();
        elapsed += Time.UnscaledDelta;
        Pose();
        if (elapsed >= length)
            Close(true);
    }

    void Pose()
    {
        bar.Fill = elapsed / length;
        int secondsLeft = Math.Max(1, (int)MathF.Ceiling(length - elapsed));
        if (secondsLeft != secondsShown)
            countdown.Text = $"{secondsShown = secondsLeft}";

        // Each poster is pushed in from the right, and swells slowly while it stands.
        float turn = length / slides.Count;
        int current = Math.Min((int)(elapsed / turn), slides.Count - 1);
        float since = elapsed - current * turn;
        float toGo = current == 0 ? 0 : 1 - Ease.OutBack(Math.Min(1, since / SlideSeconds));
        for (int i = 0; i < slides.Count; i++)
        {
            var (poster, slogan) = slides[i];
            poster.LocalX = (i - current + toGo) * PosterPitch;
            poster.Scale = 1 + 0.03f * Math.Clamp(elapsed / turn - i, 0, 1);
            slogan.SetActive(i == current).Alpha = Math.Min(1, since / SlideSeconds);
        }
    }

    /// <summary>Lets each show open with another poster.</summary>
    sealed class Programme
    {
        public int Shows;
    }
}
