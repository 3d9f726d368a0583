using Glimmerfall.Platform;
using Glimmerfall.Tests.Session;

namespace Glimmerfall.Tests.Rules;

/// <summary>What the hint and no-move tests share: their boards, the hint button and the video stand-ins.</summary>
internal static class HintBoard
{
    /// <summary>The no-move tiling with one move: the blue at [3, 4] steps left beside two blues.</summary>
    public static readonly string OneMove = Boards.With(Boards.NoMove, (0, 4, "B"), (1, 4, "B"), (2, 4, "R"), (3, 4, "B"));

    /// <summary>No move but a swap of two neighbouring special pieces, which the move finder does not count.</summary>
    public static readonly string OnlySpecials = Boards.With(Boards.NoMove, (3, 4, "Ao"), (4, 4, "R-"));

    /// <summary>A play scene on a board (level 5, so no help page or rating prompt covers the screen).</summary>
    public static SessionHost Open(string board, byte mode = 1) => new(mode, 5, board);

    public static Supporter Hints => Supporter.sp;

    /// <summary>The hint button on the overlay: the count's badge sits on it.</summary>
    public static GameObject HintControl => Hints.textHint.GameObject.Parent!.Parent!;

    public static HouseAdNetwork Admob => (HouseAdNetwork)AdmobManager.Instance!.Engine.Services.Ads;

    public static HouseAdNetwork Partner => (HouseAdNetwork)AdmobManager.Instance!.Engine.Services.PartnerAds;

    /// <summary>Closes the full-screen advert on view with its button, once the frame after its show has drawn it.</summary>
    public static void CloseAd(SessionHost session)
    {
        session.Host.Step();
        session.TapOverlay(session.Engine.FindAll<HouseAdView>().Single().CloseButton);
    }

    public static bool Wiggling(JewelObj piece) => piece.Anim.IsPlaying(JewelObj.SuggestionClip);

    public static GameObject Arrow(JewelObj piece) => piece.m_arrObjArrow.Single();
}
