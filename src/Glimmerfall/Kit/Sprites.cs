namespace Glimmerfall.Kit;

/// <summary>
/// The catalogue of every picture the game names. The game only knows these ids; the desktop paints
/// each entry into its atlas at start-up.
/// </summary>
public static class Sprites
{
    /// <summary>Jewel colours: 0 to 5 in the level mode, 0 to 6 in the classic mode.</summary>
    public const int ColourCount = 7;

    // Board pieces are painted at this many pixels per cell: sharp at any window size we expect.
    private const int CellPixels = 96;

    public static string Jewel(int colour) => $"jewel/{colour}";
    public static string RowLightning(int colour) => $"jewel/row/{colour}";
    public static string ColumnLightning(int colour) => $"jewel/col/{colour}";
    public static string Bomb(int colour) => $"jewel/boom/{colour}";
    public const string Magic = "jewel/magic";
    public const string Star = "jewel/star";

    /// <summary>The clock badge laid over a time jewel.</summary>
    public const string TimeMark = "jewel/time";

    /// <summary>The stone plates over a cell: 1 to 3 layers.</summary>
    public static string Layer(int layers) => $"cell/layer/{layers}";
    public const string Lock = "cell/lock";
    public const string Ice = "cell/ice";

    /// <summary>The two checkerboard backing tiles.</summary>
    public static string Caro(int index) => $"tile/caro/{index}";
    public const string MaskCell = "tile/mask";

    /// <summary>Straight frame pieces: 0 bottom, 1 top, 2 left, 3 right.</summary>
    public static string Border(int index) => $"frame/border/{index}";

    /// <summary>Frame corners: 0 to 3 outer (top-left, top-right, bottom-left, bottom-right); 4 to 7 inner,
    /// where the frame turns around a hole that lies to the corner's bottom-right (4), bottom-left (5),
    /// top-right (6) or top-left (7).</summary>
    public static string Corner(int index) => $"frame/corner/{index}";

    public const string RingFlash = "fx/ring";
    public static string Crash(int colour) => $"fx/crash/{colour}";
    public const string Sparkle = "fx/sparkle";
    public const string Arrow = "fx/arrow";
    public const string HintArrow = "fx/hint/arrow";
    public const string Ray = "fx/ray";
    public const string Clock = "fx/clock";
    public const string Glow = "fx/glow";
    public const string Flash = "fx/flash";

    public const string Panel = "ui/panel";
    public const string PanelDark = "ui/panel/dark";
    public const string ButtonGreen = "ui/button/green";
    public const string ButtonBlue = "ui/button/blue";
    public const string ButtonOrange = "ui/button/orange";
    public const string ButtonRound = "ui/button/round";
    public const string BarBack = "ui/bar/back";
    public const string BarFill = "ui/bar/fill";
    public const string StarOn = "ui/star/on";
    public const string StarOff = "ui/star/off";
    public const string Hint = "ui/hint";
    public const string Badge = "ui/badge";
    public const string Video = "ui/video";
    public const string VideoOff = "ui/video/off";
    public const string Background = "bg/night";

    // --- App shell: the loading, home and info screens, the play backgrounds, the sound buttons ---

    /// <summary>The play scene's backgrounds, picked by the level's background index 0 to 3.</summary>
    public const int PlayBackgroundCount = 4;
    public static string PlayBackground(int index) => $"bg/play/{index}";
    public const string Splash = "shell/splash";
    public const string LoadingBackground = "shell/loading";
    public const string Logo = "shell/logo";
    public const string MusicOn = "ui/music/on";
    public const string MusicOff = "ui/music/off";
    public const string SoundOn = "ui/sound/on";
    public const string SoundOff = "ui/sound/off";

    // --- Play menus: the hint switch, the rating prompt's message pictures ---

    public const string HintOn = "ui/hint/on";
    public const string HintOff = "ui/hint/off";
    public const string RateAsk = "ui/rate/ask";
    public const string RateThanks = "ui/rate/thanks";

    // --- Cross-promotion: what an app shows until its own picture arrives, or when it does not ---

    public const string PromoDefault = "promo/default";

    // --- World map: the level buttons and their stars, the star pointer, the ground and the path ---

    public const string MapLocked = "map/button/locked";
    public const string MapOpen = "map/button/open";
    public const string MapWon = "map/button/won";
    public const string MapOpenPressed = "map/button/open/pressed";
    public const string MapWonPressed = "map/button/won/pressed";

    /// <summary>The stars under a won button: 1 to 3.</summary>
    public static string MapStars(int stars) => $"map/stars/{stars}";
    public const string MapPointer = "map/pointer";

    /// <summary>A square of the map's ground; it tiles upwards without a seam.</summary>
    public const string MapGround = "map/ground";

    /// <summary>One piece of the path between two buttons, stretched to their distance.</summary>
    public const string MapPath = "map/path";

    // Keyboard play.
    /// <summary>The keyboard's cursor over a cell of the board.</summary>
    public const string KeyCursor = "reach/cursor";

    /// <summary>Every entry, in the order the gallery shows them.</summary>
    public static readonly IReadOnlyList<SpriteInfo> All = Build();

    private static readonly Dictionary<string, SpriteInfo> ById = All.ToDictionary(s => s.Id);

    public static SpriteInfo? Find(string id) => ById.GetValueOrDefault(id);

    private static List<SpriteInfo> Build()
    {
        var list = new List<SpriteInfo>();
        void Cell(string id, float w = 1, float h = 1) =>
            list.Add(new SpriteInfo(id, w, h, (int)(w * CellPixels), (int)(h * CellPixels)));
        void Ui(string id, float w, float h) => list.Add(new SpriteInfo(id, w, h, (int)w, (int)h));

        for (int c = 0; c < ColourCount; c++)
            Cell(Jewel(c));
        Cell(Magic);
        Cell(Star);
        Cell(TimeMark);
        for (int c = 0; c < ColourCount; c++)
        {
            Cell(RowLightning(c));
            Cell(ColumnLightning(c));
            Cell(Bomb(c));
        }
        for (int layers = 1; layers <= 3; layers++)
            Cell(Layer(layers));
        Cell(Lock);
        Cell(Ice);
        Cell(Caro(0));
        Cell(Caro(1));
        Cell(MaskCell);
        Cell(Border(0), 1, 0.25f);
        Cell(Border(1), 1, 0.25f);
        Cell(Border(2), 0.25f, 1);
        Cell(Border(3), 0.25f, 1);
        for (int i = 0; i < 8; i++)
            Cell(Corner(i), 0.25f, 0.25f);
        Cell(RingFlash, 2, 2);
        for (int c = 0; c < ColourCount; c++)
            Cell(Crash(c), 1.5f, 1.5f);
        Cell(Sparkle, 0.5f, 0.5f);
        Cell(Arrow, 1, 0.5f);
        Cell(HintArrow, 0.75f, 0.4f);
        Cell(Ray, 1, 0.25f);
        Cell(Clock);
        Cell(Glow, 1.5f, 1.5f);
        Cell(Flash, 1, 1);
        Ui(Panel, 400, 300);
        Ui(PanelDark, 400, 300);
        Ui(ButtonGreen, 200, 70);
        Ui(ButtonBlue, 200, 70);
        Ui(ButtonOrange, 200, 70);
        Ui(ButtonRound, 80, 80);
        Ui(BarBack, 300, 28);
        Ui(BarFill, 300, 28);
        Ui(StarOn, 64, 64);
        Ui(StarOff, 64, 64);
        Ui(Hint, 64, 64);
        Ui(Badge, 32, 32);
        Ui(Video, 96, 72);
        Ui(VideoOff, 96, 72);
        Ui(Background, 240, 400);

        // App shell.
        for (int i = 0; i < PlayBackgroundCount; i++)
            Ui(PlayBackground(i), 240, 400);
        Ui(Splash, 240, 400);
        Ui(LoadingBackground, 240, 400);
        Ui(Logo, 420, 220);
        foreach (var icon in new[] { MusicOn, MusicOff, SoundOn, SoundOff })
            Ui(icon, 80, 80);

        // Play menus.
        foreach (var icon in new[] { HintOn, HintOff })
            Ui(icon, 80, 80);
        Ui(RateAsk, 96, 96);
        Ui(RateThanks, 96, 96);

        // Cross-promotion.
        Ui(PromoDefault, 200, 200);

        // World map, in map units: a button is drawn at half its picture's size.
        void MapPicture(string id, float w, float h, int pixelsPerUnit) =>
            list.Add(new SpriteInfo(id, w, h, (int)(w * pixelsPerUnit), (int)(h * pixelsPerUnit)));
        foreach (var button in new[] { MapLocked, MapOpen, MapWon, MapOpenPressed, MapWonPressed })
            MapPicture(button, 1, 1, CellPixels);
        for (int stars = 1; stars <= 3; stars++)
            MapPicture(MapStars(stars), 0.6f, 0.24f, 2 * CellPixels);
        MapPicture(MapPointer, 0.5f, 0.62f, 2 * CellPixels);
        MapPicture(MapGround, 5.4f, 5.4f, 64);
        MapPicture(MapPath, 1, 0.16f, CellPixels);

        // Keyboard play.
        Cell(KeyCursor);
        return list;
    }
}
