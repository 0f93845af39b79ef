namespace Grellhaven;

/// <summary>The five-star rating prompt. It comes once a day at most, and never again after a good rating.</summary>
public sealed partial class StarRatingView : UIView
{
    const int GoodRating = 4;

    /// <summary>How long the picked stars stay to be seen.</summary>
    const float LingerSeconds = 1;

    /// <summary>A filled and an empty star.</summary>
    public Picture star1 = null!, star2 = null!;

    public Node closeBtn = null!;
    public List<Node> starBtn = [];
    public List<Image> starImage = [];

    public void Init()
    {
        DelegateManager.onPopup.Raise();
        RatingStars.Paint(starImage, 0, star1, star2);
        foreach (var (i, button) in starBtn.Index())
            UiUtils.SetOnClick(button, _ => SetSatr(i + 1));
    }

    /// <summary>The player has picked so many stars.</summary>
    public void SetSatr(int count)
    {
        RatingStars.Paint(starImage, count, star1, star2);
        After(LingerSeconds, count < GoodRating ? HideView : HideView2StarRating);
    }

    public void HideView() => Hide();

    /// <summary>Closes after a good rating, and opens the store's page on a device that has one.</summary>
    public void HideView2StarRating()
    {
        Hide();
        if (World.Current.Host.Platform == Platform.Android)
            AppStoreAppraise.OpenGooglePlayAppStoreAppraise();
        else if (World.Current.Host.Platform == Platform.Apple)
            AppStoreAppraise.OpenIOSAppStoreAppraise();
        Data.IsStarPating = 1;
    }

    public void CloseOnClick(Node? go) => Hide();

    protected override void Awake() => CloseOnBackKey();

    protected override void Start()
    {
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
        Data.DayStarPating = 1;
    }
}
