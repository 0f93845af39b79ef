namespace Grellhaven;

public sealed partial class MainView
{
    [Template("View/MainView")]
    static MainView Build() // UNBUILT
    {
        var node = new Node("MainView") { Size = Canvas.Size };
        var view = node.Add<MainView>();
        view.sceneManager = MainSceneManager.Build(node);
        view.bossView = BossView.Build(node);
        view.timeIncome = TimeIncome.Build(node);
        node.AddChild("GemeScene");

        view.robbedVillageText = node.AddChild("Level").Add<Label>();
        view.wareCountImage = node.AddChild("Region").Add<Image>();
        view.coinText = node.AddChild("Coins", -200, 590).Add<Label>();
        view.diamondText = node.AddChild("Diamonds", 40, 590).Add<Label>();
        view.skillPointText = node.AddChild("SkillPoints", 240, 590).Add<Label>();
        view.coinIcon = view.coinText.Node;
        view.diamondIcon = view.diamondIcom = view.diamondText.Node;
        view.skillPointIcom = view.skillPointText.Node;
        view.bossBar = node.AddChild("BossBar");
        view.mapIcon = view.mapBar = node.AddChild("MapBar", 0, 480);
        view.gangBtn = node.AddChild("Gang", 300, 380).AddChild("Button");
        view.boxBtn = node.AddChild("Box", 300, 270).AddChild("Button");
        view.policeBtn = node.AddChild("Police", 300, 160).AddChild("Button");
        view.coinRainEff = node.AddChild("CoinRain");
        view.taskRedDot = node.AddChild("TaskRedDot");
        view.maskTween = node.AddChild("Switch");
        view.maskTween.AddChild("Image");
        return view;
    }
}
