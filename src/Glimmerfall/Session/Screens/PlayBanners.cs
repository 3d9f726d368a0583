/*
 * Builds the banners and returns them for the caller to show; nothing is kept here. Banner makes
 * the glow and the text for all but the no-moves notice, which has a plate and two lines instead.
 * Each then goes through Clips, which gives it a player with one clip, has that clip started on
 * showing, and switches the object off. Praise banners use the clip made here and a GratzControl
 * that the clip calls at its end; the others share the clip from PanelClips.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Session.Screens;

/// <summary>The banners over the board: praise for long combos, level complete, time bonus, no more moves.
/// Each is hidden until the session shows it, and bursts in every time it is shown.</summary>
public static class PlayBanners
{
    /// <summary>
    /// The order here is the order of the returned array, so a caller's index picks the strength.
    /// </summary>
    private static readonly (string Text, Color Colour, float Size)[] PraiseLooks =
    [
        ("Good!", Color.FromBytes(140, 255, 140), 46),
        ("Great!", Color.FromBytes(110, 205, 255), 50),
        ("Excellent!", Color.FromBytes(220, 150, 255), 52),
        ("Amazing!", Color.FromBytes(255, 214, 92), 58),
    ];

    private static readonly Color Cyan = Color.FromBytes(120, 230, 255);

    /// <summary>The praise banners, weakest first, over the middle of the board.</summary>
    public static GameObject[] Praise(Engine engine, GameObject panels)
    {
        // The height is set on the group because the praise clip moves the banner's own position,
        // starting from zero. Set on the banner, the 60 would be overwritten as soon as the clip
        // played.
        var group = engine.CreateObject("Praise", panels);
        group.LocalPosition = new Vector3(0, 60, 0);
        var banners = new GameObject[PraiseLooks.Length];
        for (int i = 0; i < banners.Length; i++)
        {
            var (text, colour, size) = PraiseLooks[i];
            var banner = Banner(engine, group, "Gratz" + i, text, size, colour, Vector2.Zero);
            banner.AddComponent<GratzControl>();
            Clips(banner, PraiseClip());
            banners[i] = banner;
        }
        return banners;
    }

    public static GameObject LevelComplete(Engine engine, GameObject panels)
    {
        var banner = Banner(engine, panels, "TxLevelComplete", "LEVEL COMPLETE!", 38, UiKit.Gold, new Vector2(0, 60));
        foreach (float x in new[] { -150f, 150f })
            UiKit.Picture(engine, banner, "Star", Sprites.StarOn, new Vector2(x, 52), new Vector2(44, 44));
        Clips(banner, PanelClips.Banner());
        return banner;
    }

    public static GameObject BonusTime(Engine engine, GameObject panels)
    {
        var banner = Banner(engine, panels, "TxBonusTime", "TIME BONUS!", 42, Cyan, new Vector2(0, 60));
        UiKit.Picture(engine, banner, "Clock", Sprites.Clock, new Vector2(0, 62), new Vector2(70, 70));
        Clips(banner, PanelClips.Banner());
        return banner;
    }

    public static GameObject NoMoreMoves(Engine engine, GameObject panels)
    {
        var banner = engine.CreateObject("Nomove", panels);
        banner.LocalPosition = new Vector3(0, 40, 0);
        UiKit.Picture(engine, banner, "Plate", Sprites.PanelDark, Vector2.Zero, new Vector2(400, 120));
        UiKit.Label(engine, banner, "Label", "NO MORE MOVES", new Vector2(0, 14), 32, UiKit.Gold, 380);
        UiKit.Label(engine, banner, "Hint", "Shuffling the jewels...", new Vector2(0, -26), 18, UiKit.Pale, 380, bold: false);
        Clips(banner, PanelClips.Banner());
        return banner;
    }

    // A banner: a soft glow in its colour behind a big bold line of text.
    private static GameObject Banner(Engine engine, GameObject parent, string name, string text, float size, Color colour,
        Vector2 at)
    {
        var banner = engine.CreateObject(name, parent);
        banner.LocalPosition = new Vector3(at, 0);
        // A guess at the text's width from its length, not a measurement: "Good!" at 46 gives 5 *
        // 46 * 0.75 = 172.5, and a glow of 207 by 138. Longer or larger text widens both label and
        // glow.
        float width = text.Length * size * 0.75f;
        UiKit.Picture(engine, banner, "Glow", Sprites.Glow, Vector2.Zero, new Vector2(width * 1.2f, size * 3), colour.WithAlpha(0.6f));
        UiKit.Label(engine, banner, "Label", text, Vector2.Zero, size, colour, width);
        return banner;
    }

    /// <summary>
    /// Call this once per banner, as it adds the player and the starter. The starter gets only the
    /// clip's name, so the clip must be in this player. Switching off comes last, when everything a
    /// showing needs is set.
    /// </summary>
    private static void Clips(GameObject banner, AnimationClip clip)
    {
        var player = banner.AddComponent<Animation>();
        player.AddClip(clip);
        banner.AddComponent<PlayOnShow>().Clip = clip.Name;
        banner.SetActive(false);
    }

    /// <summary>A praise banner: it pops in, holds, then floats up and fades, and hides itself at the end.</summary>
    private static AnimationClip PraiseClip()
    {
        var clip = new AnimationClip("Gratz", 1.3f);
        clip.Track(TrackProperty.Scale).Key(0, new Vector3(0.2f, 0.2f, 1)).Key(0.18f, new Vector3(1.25f, 1.25f, 1))
            .Key(0.3f, Vector3.One).Key(0.95f, new Vector3(1.04f, 1.04f, 1)).Key(1.3f, new Vector3(1.3f, 1.3f, 1));
        // The second zero key holds the banner still until 0.95; without it the rise of 40 would
        // be spread over the whole clip.
        clip.Track(TrackProperty.Position).Key(0, Vector3.Zero).Key(0.95f, Vector3.Zero).Key(1.3f, new Vector3(0, 40, 0));
        // These names must match the children made in Banner. Each needs its own track, as a track
        // drives one named part.
        foreach (var part in new[] { "Label", "Glow" })
            clip.Track(TrackProperty.Alpha, part).Key(0, 0f).Key(0.12f, 1f).Key(0.95f, 1f).Key(1.3f, 0f);
        // Fires at the clip's full length, when the fade has reached zero; a new length has to be
        // changed here and in the last keys too.
        clip.Event(1.3f, nameof(GratzControl.OnFinished));
        return clip;
    }
}
