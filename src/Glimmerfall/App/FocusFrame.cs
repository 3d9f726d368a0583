using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.App;

/// <summary>
/// The visible keyboard focus: a gold frame around the focused overlay button, over every scene. App-wide,
/// like the save notice; it takes no touches.
/// </summary>
public sealed class FocusFrame : Component
{
    // Over the scenes' canvases, under the save notice.
    private const int FrameCanvas = 90;
    private const float Thickness = 4;

    // The frame stands this far outside the button's touch box.
    private const float Margin = 5;

    private static readonly EngineLocal<FocusFrame?> InstanceSlot = new();

    private static FocusFrame? m_instance => InstanceSlot.Value;

    /// <summary>The four bars, in the order top, bottom, left, right.</summary>
    public Image[] Bars = [];

    /// <summary>Makes sure the frame is there; the first call in an app run makes it, the others find it.</summary>
    public static FocusFrame Attach(Engine engine)
    {
        if (m_instance.Exists() && m_instance.Engine == engine)
            return m_instance;
        var root = engine.CreateObject("FocusFrame");
        root.AddComponent<Canvas>().SortOrder = FrameCanvas;
        var bars = new Image[4];
        for (int i = 0; i < bars.Length; i++)
            bars[i] = UiKit.Picture(engine, root, "Bar" + i, null, Vector2.Zero, Vector2.One, UiKit.Gold);
        var frame = root.AddComponent<FocusFrame>();
        frame.Bars = bars;
        frame.Show(null);
        return frame;
    }

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Update() => Show(Engine.Focus.Focused);

    private void Show(Button? focused)
    {
        bool on = focused.Exists() && focused.GetComponent<BoxCollider2D>() is not null;
        foreach (var bar in Bars)
            bar.GameObject.SetActive(on);
        if (!on)
            return;
        var box = focused!.GetComponent<BoxCollider2D>()!;
        var scale = focused.GameObject.WorldScale;
        var half = new Vector2(box.Size.X * scale.X, box.Size.Y * scale.Y) / 2 + new Vector2(Margin);
        var at = focused.GameObject.WorldPosition;
        var centre = new Vector2(at.X, at.Y) + box.Offset;
        Place(Bars[0], centre + new Vector2(0, half.Y), new Vector2(2 * half.X + Thickness, Thickness));
        Place(Bars[1], centre - new Vector2(0, half.Y), new Vector2(2 * half.X + Thickness, Thickness));
        Place(Bars[2], centre - new Vector2(half.X, 0), new Vector2(Thickness, 2 * half.Y + Thickness));
        Place(Bars[3], centre + new Vector2(half.X, 0), new Vector2(Thickness, 2 * half.Y + Thickness));
    }

    private static void Place(Image bar, Vector2 at, Vector2 size)
    {
        bar.GameObject.LocalPosition = new Vector3(at, 0);
        bar.Size = size;
    }
}
