using System.Globalization;
using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>
/// The more-games screen: every app of the stored list in a scrolling list, rebuilt on every opening from
/// the more-games store. App-wide; the back key and the close button hide it.
/// </summary>
public sealed class MoreGameController : Component
{
    /// <summary>The height of one row, and the room above the first, in user-interface units.</summary>
    public const float RowHeight = 170, TopRoom = 110;

    // A press that scrolled the list this far is a drag, not a tap on a row.
    private const float DragSlop = 12;

    private static readonly EngineLocal<MoreGameController?> InstanceSlot = new();

    private static MoreGameController? m_instance => InstanceSlot.Value;

    public static MoreGameController? Instance => m_instance.Exists() ? m_instance : null;

    public Text m_txVersion = null!;

    /// <summary>The row template; it carries an <see cref="MGItemManager"/>.</summary>
    public GameObject prefMGItem = null!;

    /// <summary>The scrolling content that holds the rows.</summary>
    public GameObject m_pRectContent = null!;

    /// <summary>The view over the content; its content height is set on every opening.</summary>
    public ScrollView m_pScroll = null!;

    /// <summary>The objects that make up the screen, shown and hidden together.</summary>
    public GameObject[] arrObjComponent = [];

    private float _pressedAt;

    public bool IsOpen => arrObjComponent.Length > 0 && arrObjComponent[0].ActiveSelf;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start() => DisableMoreGame();

    protected override void Update()
    {
        if (!IsOpen)
            return;
        if (Input.PointerDown)
            _pressedAt = m_pScroll.ContentPosition;
        if (Input.BackPressed)
        {
            Engine.Input.ConsumeBack();
            DisableMoreGame();
        }
    }

    public void EnableMoreGame() => OpenMoreGame();

    public void OpenMoreGame()
    {
        foreach (var row in m_pRectContent.Children.ToArray())
            Engine.Destroy(row);
        var data = DataManager.Instance;
        m_txVersion.Value = "Version " + (data?.GetClientVersion() ?? 0).ToString(CultureInfo.InvariantCulture);
        int n = data is not null && PromoJson.TryParseList(data.GetClientDataListApp(), out var entries, out _) ? entries.Count : 0;
        m_pScroll.ContentHeight = n * RowHeight + TopRoom;
        m_pScroll.ScrollTo(0);
        var store = MGAssetsStorage.Instance;
        for (int i = 0; i < n; i++)
        {
            if (store?.At(i) is not { } record)
                continue;
            var row = Engine.Instantiate(prefMGItem, m_pRectContent);
            row.LocalPosition = new Vector3(0, -(TopRoom + RowHeight * i + RowHeight / 2), 0);
            var item = row.GetComponent<MGItemManager>()!;
            item.SetItemInfo(i, record.spriteIcon, record.strName, record.strDescription, record.strPack);
            // The template's button has no handler: each row's tap goes to its own row.
            row.GetComponent<Button>()!.AddListener(() => OnClickRow(item));
        }
        foreach (var obj in arrObjComponent)
            obj.SetActive(true);
    }

    public void DisableMoreGame()
    {
        foreach (var obj in arrObjComponent)
            obj.SetActive(false);
    }

    /// <summary>A row's tap: the store page, unless the press scrolled the list.</summary>
    public void OnClickRow(MGItemManager row)
    {
        if (MathF.Abs(m_pScroll.ContentPosition - _pressedAt) > DragSlop)
            return;
        row.OnClickItem();
    }

    public void OnClickBtn_Close()
    {
        SoundController.Sound?.Click();
        DisableMoreGame();
    }
}
