/*
 * Builds the pub dialog: a room picture with one seat per skill, in which a regular teaches that
 * skill. From skill 2 on, a tinted stranger with a lock shares the regular's spot, and SetUnLockUI
 * shows one or the other. The builders append to the view's lists as they go, so seats have to be
 * built in ascending skill order for the lists to be indexed by skill.
 */
namespace Grellhaven;

public sealed partial class PubView
{
    const float SeatWidth = 196, SeatHeight = 290;

    // Heights within a seat.
    const float Feet = -92, PlateY = -120;

    /// <summary>Where each regular's feet are, from the middle of the room.</summary>
    static readonly Vector2[] Spots = [new(0, -56), new(-212, -36), new(220, -22), new(-130, -332), new(120, -332)];

    static readonly Color Unmet = new(0.58f, 0.52f, 0.5f);

    [Template("View/PubView")]
    static PubView Build() => Kit.Dialog<PubView>("Pub", height: 970, width: 668, build: (view, body) =>
    {
        body.Panel("ui/rounded", 650, 830, y: 34).Tinted(Palette.Ink);
        var room = body.Picture("pub/room", y: 34).Node;
        room.Clips = true;
        for (int skill = 1; skill <= PubManager.Skills; skill++)
        {
            // Skill 1 gets a regular but no stranger, which is why the strangers' lists are one
            // shorter and start at skill 2.
            view.BuildRegular(Seat(room, $"Skill{skill}", skill), skill);
            if (skill > 1)
                view.BuildStranger(Seat(room, $"Shadow{skill}", skill), skill);
        }

        view.skillPointText = body.Amount("icons/skill-point", x: -210, y: -424, width: 190, height: 64);
        body.Text("Timed tasks earn skill points", 22, x: 104, y: -424, width: 400, height: 60, Align.Left);
        view.closeBtn = body.CloseButton();
    });

    /// <summary>
    /// Subtracting the negative Feet lifts the seat's middle so that the figure's feet land on the
    /// spot. For skill 1, −56 + 92 puts the seat at 36, and the figure at −92 within it stands at
    /// −56 again.
    /// </summary>
    static Node Seat(Node room, string name, int skill) => room.TouchArea(name, SeatWidth, SeatHeight, Spots[skill - 1].X, Spots[skill - 1].Y - Feet);

    void BuildRegular(Node seat, int skill)
    {
        skillsBtn.Add(seat);
        seat.Figure($"pub-{skill}", "idle", y: Feet);
        names.Add(seat.Plaque(SeatWidth - 4, y: PlateY));
        seat.Icon($"skills/skill-{skill}", 58, x: -66, y: PlateY + 44);
        skillsLv.Add(seat.Panel("ui/pill", 78, 34, x: 56, y: PlateY + 36).Node.Value(20, width: 66).Outlined(Palette.Gold));

        var glow = seat.Particles(EffectRecipes.Twinkle(140, 180), y: 10);
        glow.Icon("icons/arrow-up", 46, x: 62, y: PlateY + 66);
        // The arrow is a child of the particles, so SetUpEff switches both through this one node.
        effs.Add(glow);
    }

    void BuildStranger(Node seat, int skill)
    {
        shadows.Add(seat);
        unlockEff.Add(seat.Particles(EffectRecipes.Glow(250), y: 20));
        seat.Figure($"pub-{skill}", "idle", y: Feet).Tinted(Unmet);
        seat.Icon("icons/lock", 52, y: 0);
        unLockInfo.Add(seat.Panel("ui/shade", SeatWidth - 8, 84, y: PlateY + 58).Node.Value(20, y: 2, width: SeatWidth - 24, height: 72).Outlined());
        shadowsName.Add(seat.Plaque(SeatWidth - 4, y: PlateY));
    }
}
