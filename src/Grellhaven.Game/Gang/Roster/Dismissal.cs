namespace Grellhaven;

/// <summary>The button that sends a member away for diamonds.</summary>
public static class Dismissal
{
    public static PushButton Build(Node body, float x, float y) =>
        body.PriceButton("gang.dismiss", "icons/diamond", x, y, width: 230, style: ButtonStyle.Red).Named("DismissBtn");

    /// <summary>Shows the proceeds. A deployed member cannot be dismissed.</summary>
    public static void Show(PushButton button, TableTeam member)
    {
        button.Price.Text = "+" + FloatText.General(Proceeds(member));
        button.Lit = member.upper != 1;
    }

    /// <summary>Dismisses the member and closes the dialog that showed it.</summary>
    public static void Complete(TableTeam member, UIView dialog)
    {
        TeamManager.Instance.RemoveTeam(member);
        LeadManager.Instance.SellOutAddDiamond(Proceeds(member));
        dialog.Hide();
    }

    static float Proceeds(TableTeam member) => TeamManager.Instance.DisMiss(member.quality, member.star);
}
