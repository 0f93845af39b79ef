namespace Grellhaven;

/// <summary>Both advertising networks without a screen. A video ends after a moment and an interstitial at once.</summary>
public sealed class HeadlessAds
{
    public const float VideoSeconds = 0.1f;

    public HeadlessAds() => (First, Second) = (new(this, paysByClosing: true), new(this, paysByClosing: false));

    /// <summary>A video was watched to its end. Raised once, however often the network reports it.</summary>
    public event Action? Watched;

    public Network First { get; }
    public Network Second { get; }

    /// <summary>How whatever is shown from now on ends.</summary>
    public Answer Answer { get; set; }

    public int VideosShown { get; private set; }
    public int InterstitialsShown { get; private set; }

    /// <summary>The unit id of the latest advertisement shown.</summary>
    public string? LastShown { get; private set; }

    /// <summary>Lets the latest stalled advertisement end well after all.</summary>
    public Action? Unstall { get; private set; }

    /// <summary>Makes every load at both networks fail from now on. What has been loaded stays ready, so set it before the launch.</summary>
    public bool Offline { set => First.Offline = Second.Offline = value; }

    public sealed class Network(HeadlessAds ads, bool paysByClosing) : IAdNetwork
    {
        public bool Offline { get; set; }

        /// <summary>Makes showing throw, as a broken library would.</summary>
        public bool Broken { get; set; }

        /// <summary>Keeps loads running until <see cref="FinishLoad"/>, as a slow connection would.</summary>
        public bool HoldsLoads { get; set; }

        internal List<(string Unit, Action Finish)> Loading { get; } = [];

        /// <summary>Finishes the oldest load still running for the unit.</summary>
        public void FinishLoad(string unitId)
        {
            int index = Loading.FindIndex(load => load.Unit == unitId);
            var (_, finish) = Loading[index];
            Loading.RemoveAt(index);
            finish();
        }

        public void Initialize(string appId, bool pausesGame) { }

        public Advert Create(AdFormat format, string unitId) => new Scripted(ads, this, format, unitId, paysByClosing);
    }

    sealed class Scripted(HeadlessAds ads, Network network, AdFormat format, string unitId, bool paysByClosing) : LocalAdvert(format, paysByClosing)
    {
        public override void Load()
        {
            if (network.Offline)
                FailedToLoad?.Invoke("no connection");
            else if (network.HoldsLoads)
                network.Loading.Add((unitId, () => base.Load()));
            else
                base.Load();
        }

        public override void Show()
        {
            if (network.Broken)
                throw new InvalidOperationException("The network's library broke.");
            base.Show();
            ads.LastShown = unitId;
            var answer = ads.Answer;
            if (Format == AdFormat.Video)
            {
                ads.VideosShown++;
                Ads_Manager.instance.After(VideoSeconds, () => Give(answer));
            }
            else
            {
                ads.InterstitialsShown++;
                Give(answer);
            }
        }

        void Give(Answer answer)
        {
            if (Format == AdFormat.Video && answer is Answer.Succeed or Answer.Twice)
                ads.Watched?.Invoke();
            switch (answer)
            {
                case Answer.Stall:
                    ads.Unstall = () => End(watched: true);
                    break;
                case Answer.Fail:
                    FailedToShow?.Invoke("the player broke");
                    Destroyed?.Invoke();
                    break;
                case Answer.Twice:
                    End(watched: true);
                    End(watched: true);
                    break;
                default:
                    End(watched: answer == Answer.Succeed);
                    break;
            }
        }
    }
}
