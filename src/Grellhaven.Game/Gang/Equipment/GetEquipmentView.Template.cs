/*
 * Lays out the chest reveal that the other half of the class fills and animates. Init writes drawn
 * pieces into the cells and lines made here, hides the body and drops a chest; Reveal then shows
 * the body and grows its contents. The lists built here are read by position, so their order
 * matters.
 */
namespace Grellhaven;

public sealed partial class GetEquipmentView
{
    [Template("View/GetEquipmentView")]
    static GetEquipmentView Build() => Kit.Dialog<GetEquipmentView>("chest.reveal", height: 760, (view, body) =>
    {
        view.info = body;
        view.get = body.Group("Chest", y: 240);
        view.get.Particles(EffectRecipes.Rays(300));
        // Made in order of quality, because Init shows the chest at index quality less 1: quality
        // 3 is at index 2.
        view.openChests.AddRange(Enumerable.Range(1, 5).Select(quality => view.get.Figure($"chest-{quality}", y: -72, scale: 0.62f)));

        // The effects play behind the pieces and their bonuses, so that the amounts stay readable.
        view.baozha = body.Particles(EffectRecipes.Burst(520), y: 60);
        view.eff = body.Effect(EffectRecipes.Confetti, y: 160);

        var pieces = body.Row(spacing: 10, y: 50);
        // One cell serves one kind of piece, however many were drawn, since Draw merges equal
        // pieces into a count.
        for (int i = 0; i < BoxManager.PiecesPerChest; i++)
            view.goList.Add(BuildCell(pieces));

        var lines = body.Panel("ui/rounded", 560, 164, y: -158).Tinted(Palette.Ink.Faded(0.88f)).Node.Grid(columns: 1, spacing: 2);
        // SetText sums the pieces whose attr_type matches the line's bonus, and passes the text to
        // LanguageManager as the key, with the percentage for {0}. A line whose sum is 0 is
        // hidden.
        view.textList.AddRange(
            BuildLine(lines, Bonus.Attack, "icons/attack", "<color=#ffebb6>Attack of all</color><color=#8cf558> {0} %</color>"),
            BuildLine(lines, Bonus.Speed, "icons/speed", "<color=#ffebb6>Speed</color><color=#8cf558>{0} %</color>"),
            BuildLine(lines, Bonus.Coins, "icons/coin", "<color=#ffebb6>Number of coins robbery</color><color=#8cf558> {0} %</color>"));
        view.okBtn = body.Button("OK", y: -304).Named("OkBtn");
        view.closeBtn = body.CloseButton();

        var screen = body.Parent!;
        // These hang from the body's parent, because Init hides the body while the chest falls and
        // would hide them with it.
        view.openBoxEffList.AddRange(Enumerable.Range(1, 5).Select(quality => screen.Figure($"chest-{quality}", y: -110, scale: 1.3f)));
        view.burst = screen.Figure("chest-burst", y: 46, scale: 1.3f);
    });

    static PieceCell BuildCell(Node row)
    {
        var cell = row.Group("Piece", width: 180, height: 220);
        return new(cell, cell.Slot(150, y: 32), cell.Plaque(96, y: -42), cell.Value(21, y: -90, width: 180, height: 54));
    }

    static BonusLine BuildLine(Node lines, Bonus bonus, string icon, string key)
    {
        var line = lines.Group("Line", width: 520, height: 48);
        line.Icon(icon, 42, x: -180);
        return new(line, line.Value(28, x: 62, width: 412, align: Align.Left), bonus, key);
    }
}
