namespace Grellhaven;

/// <summary>A map's picture and the stops along its painted trail. Places are measured as in the picture: from its top left, y down.</summary>
sealed record MapLayout(string Picture, MapLayout.Stop[] Stops)
{
    /// <summary>The towns, a region to a row.</summary>
    public static readonly MapLayout World = new("map/world",
    [
        new(1270, 1880, 1107, 1863), new(1000, 1740, 1177, 1701), new(1290, 1560, 1119, 1526), new(1010, 1390, 1175, 1343), new(1270, 1200),
        new(1030, 990, 1197, 974), new(1310, 850, 1139, 834), new(1020, 710, 1109, 588), new(1080, 440, 1211, 547), new(1380, 540),
        new(1340, 2290, 1241, 2421), new(1080, 2450, 919, 2421), new(820, 2290, 723, 2425), new(560, 2460, 397, 2425), new(300, 2290),
        new(290, 1950, 462, 1946), new(590, 1830, 412, 1785), new(300, 1640, 475, 1624), new(600, 1500, 426, 1455), new(320, 1310),
        new(590, 1060, 416, 1050), new(290, 930, 465, 897), new(580, 760, 405, 744), new(280, 620, 444, 579), new(540, 440),
    ]);

    /// <summary>The levels of odd and of even towns.</summary>
    public static readonly MapLayout[] CloseUps =
    [
        new("map/closeup-1",
        [
            new(200, 1340, 325, 1360), new(430, 1290, 540, 1255), new(590, 1150, 458, 1148), new(360, 1060, 473, 1013), new(520, 900, 603, 800),
            new(600, 670, 469, 685), new(360, 610, 238, 558), new(180, 440, 306, 471), new(420, 410, 535, 418), new(620, 340),
        ]),
        new("map/closeup-2",
        [
            new(560, 1370, 425, 1356), new(330, 1260, 458, 1240), new(540, 1140, 658, 1125), new(730, 1030, 564, 1035), new(420, 950, 476, 808),
            new(440, 660, 556, 638), new(620, 540, 698, 461), new(690, 350, 594, 429), new(470, 420, 337, 429), new(230, 350),
        ]),
    ];

    /// <summary>The middles of the clouds over regions 2 to 5.</summary>
    public static readonly Vector2[] Covers = [new(1200, 565), new(760, 2380), new(445, 1630), new(445, 615)];

    /// <summary>A place of the picture in the units of the node that shows it.</summary>
    public Vector2 Local(Vector2 place) => (place - Engine.Picture.Load(Picture).Size / 2) * new Vector2(1, -1);

    public Vector2 Site(int stop) => Local(new(Stops[stop].X, Stops[stop].Y));

    public bool LeadsOn(int stop) => Stops[stop].BendX > 0;

    /// <summary>A point of the trail, a share of the way from a stop to the next.</summary>
    public Vector2 Along(int stop, float share) =>
        Bezier.bezier_interpolation_func(share, [Site(stop), Local(new(Stops[stop].BendX, Stops[stop].BendY)), Site(stop + 1)], 3);

    /// <summary>A site, and the control point of the curve to the next one if steps mark that way.</summary>
    public readonly record struct Stop(float X, float Y, float BendX = 0, float BendY = 0);
}
