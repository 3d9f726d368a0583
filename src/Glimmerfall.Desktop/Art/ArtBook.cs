/*
 * Maps each sprite id to the delegate that draws it, so a caller can ask by id without knowing the
 * painter classes. The table is built once, when the class is initialised: Build sets the common
 * entries, then hands the same dictionary to the Add methods for the remaining groups. Building
 * only registers delegates; a picture is drawn when Paint looks up its id and invokes the entry.
 * AtlasCache keys its stored sheet by the assembly holding this class, so a change to a painter
 * compiled into another assembly would not alter that key.
 */
using Glimmerfall.Desktop.Art.Cells;
using Glimmerfall.Desktop.Art.Effects;
using Glimmerfall.Desktop.Art.Frame;
using Glimmerfall.Desktop.Art.Jewels;
using Glimmerfall.Desktop.Art.Map;
using Glimmerfall.Desktop.Art.Painting;
using Glimmerfall.Desktop.Art.Reach;
using Glimmerfall.Desktop.Art.Shell;
using Glimmerfall.Desktop.Art.Ui;
using Glimmerfall.Kit;

namespace Glimmerfall.Desktop.Art;

/// <summary>Which painter paints which catalogue id.</summary>
public static class ArtBook
{
    /// <summary>
    /// Still null while Build runs, so the Add methods must be handed the dictionary instead of
    /// using this field. An exception in Build would surface as a TypeInitializationException at
    /// the first use of the class and at every later one.
    /// </summary>
    private static readonly Dictionary<string, Action<PixelCanvas>> Painters = Build();

    /// <summary>Whether a painter exists for the id.</summary>
    public static bool Has(string id) => Painters.ContainsKey(id);

    /// <summary>Paints the picture for an id onto a canvas of the catalogue's pixel size.</summary>
    public static void Paint(string id, PixelCanvas canvas)
    {
        // An unknown id throws before the canvas is touched; Has answers the same question without
        // throwing.
        if (!Painters.TryGetValue(id, out var paint))
            throw new KeyNotFoundException($"No painter for sprite '{id}'.");
        paint(canvas);
    }

    private static Dictionary<string, Action<PixelCanvas>> Build()
    {
        // Entries are set through the indexer, so an id set twice keeps the later painter without
        // an error. Painters that take only a canvas are stored directly, while those that need a
        // colour, a count or a flag are wrapped in a lambda.
        var book = new Dictionary<string, Action<PixelCanvas>>
        {
            [Sprites.Magic] = MagicPainter.Paint,
            [Sprites.Star] = StarPiecePainter.Paint,
            [Sprites.TimeMark] = TimeMarkPainter.Paint,
            [Sprites.Lock] = LockPainter.Paint,
            [Sprites.Ice] = IcePainter.Paint,
            [Sprites.MaskCell] = TilePainter.Mask,
            [Sprites.RingFlash] = LightEffectPainter.Ring,
            [Sprites.Sparkle] = LightEffectPainter.Sparkle,
            [Sprites.Arrow] = IconEffectPainter.Arrow,
            [Sprites.Ray] = LightEffectPainter.Ray,
            [Sprites.Clock] = IconEffectPainter.Clock,
            [Sprites.Glow] = LightEffectPainter.Glow,
            [Sprites.Flash] = LightEffectPainter.Flash,
            [Sprites.Panel] = canvas => PanelPainter.Paint(canvas, dark: false),
            [Sprites.PanelDark] = canvas => PanelPainter.Paint(canvas, dark: true),
            [Sprites.ButtonGreen] = canvas => ButtonPainter.Pill(canvas, ButtonPainter.Green),
            [Sprites.ButtonBlue] = canvas => ButtonPainter.Pill(canvas, ButtonPainter.Blue),
            [Sprites.ButtonOrange] = canvas => ButtonPainter.Pill(canvas, ButtonPainter.Orange),
            [Sprites.ButtonRound] = canvas => ButtonPainter.Round(canvas, ButtonPainter.Violet),
            [Sprites.BarBack] = BarPainter.Back,
            [Sprites.BarFill] = BarPainter.Fill,
            [Sprites.StarOn] = StarBadgePainter.On,
            [Sprites.StarOff] = StarBadgePainter.Off,
            [Sprites.Hint] = HintArtPainter.Bulb,
            [Sprites.HintArrow] = HintArtPainter.Arrow,
            [Sprites.Badge] = HintArtPainter.Badge,
            [Sprites.Video] = HintArtPainter.Video,
            [Sprites.VideoOff] = HintArtPainter.VideoOff,
            [Sprites.Background] = BackgroundPainter.Paint,
        };
        for (int c = 0; c < Sprites.ColourCount; c++)
        {
            // A for loop has one variable shared by all its lambdas, and these run after the loop
            // has ended. Capturing c itself would hand every painter ColourCount, one past the
            // last colour, so each pass captures its own copy.
            int colour = c;
            book[Sprites.Jewel(colour)] = canvas => JewelPainter.Paint(canvas, colour);
            // Row and column lightning share one painter, and only the vertical flag tells the two
            // pictures apart.
            book[Sprites.RowLightning(colour)] = canvas => LightningPainter.Paint(canvas, colour, vertical: false);
            book[Sprites.ColumnLightning(colour)] = canvas => LightningPainter.Paint(canvas, colour, vertical: true);
            book[Sprites.Bomb(colour)] = canvas => BombPainter.Paint(canvas, colour);
            book[Sprites.Crash(colour)] = canvas => CrashPainter.Paint(canvas, colour);
        }
        // Counts from 1, unlike the zero-based loops below, because the painter receives the
        // number of layers and not an index. Without the copy, all three entries would paint with
        // 4.
        for (int layers = 1; layers <= 3; layers++)
        {
            int count = layers;
            book[Sprites.Layer(count)] = canvas => LayerPainter.Paint(canvas, count);
        }
        for (int i = 0; i < 2; i++)
        {
            int index = i;
            book[Sprites.Caro(index)] = canvas => TilePainter.Caro(canvas, index);
        }
        for (int i = 0; i < 4; i++)
        {
            // The same index forms the id and selects the picture, so the numbering in Sprites and
            // in FramePainter must agree, here and for the corners.
            int index = i;
            book[Sprites.Border(index)] = canvas => FramePainter.Border(canvas, index);
        }
        for (int i = 0; i < 8; i++)
        {
            int index = i;
            book[Sprites.Corner(index)] = canvas => FramePainter.Corner(canvas, index);
        }
        // These calls add to the dictionary filled above and would replace an entry with an equal
        // id; their order matters only if two of them set the same id.
        AddShell(book);
        AddMap(book);
        AddPlayMenus(book);
        AddReach(book);
        AddPromo(book);
        return book;
    }

    // The app shell: start-up, home and info screens, the play backgrounds, the sound switches.
    private static void AddShell(Dictionary<string, Action<PixelCanvas>> book)
    {
        // The bound comes from the catalogue, so raising PlayBackgroundCount registers the new
        // index here at once, and PlayBackgroundPainter must then be able to paint it.
        for (int i = 0; i < Sprites.PlayBackgroundCount; i++)
        {
            int index = i;
            book[Sprites.PlayBackground(index)] = canvas => PlayBackgroundPainter.Paint(canvas, index);
        }
        book[Sprites.Splash] = SplashPainter.Splash;
        book[Sprites.LoadingBackground] = SplashPainter.Loading;
        book[Sprites.Logo] = LogoPainter.Paint;
        book[Sprites.MusicOn] = canvas => SwitchIconPainter.Music(canvas, on: true);
        book[Sprites.MusicOff] = canvas => SwitchIconPainter.Music(canvas, on: false);
        book[Sprites.SoundOn] = canvas => SwitchIconPainter.Sound(canvas, on: true);
        book[Sprites.SoundOff] = canvas => SwitchIconPainter.Sound(canvas, on: false);
    }

    // The world map: the level buttons and their stars, the star pointer, the ground and the path.
    private static void AddMap(Dictionary<string, Action<PixelCanvas>> book)
    {
        book[Sprites.MapLocked] = MapButtonPainter.LockedButton;
        book[Sprites.MapOpen] = MapButtonPainter.OpenButton;
        book[Sprites.MapWon] = MapButtonPainter.WonButton;
        book[Sprites.MapOpenPressed] = MapButtonPainter.OpenPressed;
        book[Sprites.MapWonPressed] = MapButtonPainter.WonPressed;
        // Registers pictures for one, two and three stars; this loop adds none for zero.
        for (int stars = 1; stars <= 3; stars++)
        {
            int count = stars;
            book[Sprites.MapStars(count)] = canvas => MapStarsPainter.Paint(canvas, count);
        }
        book[Sprites.MapPointer] = PointerPainter.Paint;
        book[Sprites.MapGround] = MapGroundPainter.Paint;
        book[Sprites.MapPath] = PathPainter.Paint;
    }

    // The play menus: the hint switch and the rating prompt's pictures.
    private static void AddPlayMenus(Dictionary<string, Action<PixelCanvas>> book)
    {
        // The flag is fixed when the entry is made, so the id alone decides which state is drawn.
        book[Sprites.HintOn] = canvas => PlayMenuIconPainter.HintSwitch(canvas, on: true);
        book[Sprites.HintOff] = canvas => PlayMenuIconPainter.HintSwitch(canvas, on: false);
        book[Sprites.RateAsk] = PlayMenuIconPainter.Ask;
        book[Sprites.RateThanks] = PlayMenuIconPainter.Thanks;
    }

    // Keyboard play: the board's cursor.
    private static void AddReach(Dictionary<string, Action<PixelCanvas>> book) =>
        book[Sprites.KeyCursor] = CursorPainter.Paint;

    // Cross-promotion: the stand-in for an app's own picture.
    private static void AddPromo(Dictionary<string, Action<PixelCanvas>> book) =>
        book[Sprites.PromoDefault] = PromoPainter.Default;
}
