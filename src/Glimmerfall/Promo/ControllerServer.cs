using System.Collections;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Promo;

/// <summary>
/// The promotion list exchange, once per app run: the built-in list stored on the first run, the server's
/// version checked, a strictly newer list downloaded and stored, and the list in use prepared into the
/// three stores with one picture download per record. Whatever fails, the stored list is used. App-wide.
/// </summary>
public sealed class ControllerServer : Component
{
    private static readonly EngineLocal<ControllerServer?> InstanceSlot = new();

    private static ControllerServer? m_instance => InstanceSlot.Value;

    public static ControllerServer? Instance => m_instance.Exists() ? m_instance : null;

    /// <summary>The picture a record gets when its own does not load.</summary>
    public string m_spriteDefault = Sprites.PromoDefault;

    /// <summary>The promotion server's two endpoints, under the service host.</summary>
    public string strUrlVersion = "GetVersion.php", strUrlListApp = "GetListApp.php";

    /// <summary>The list in use, once one has been read.</summary>
    public List<PromoEntry>? m_JsonDataAppList;

    /// <summary>Whether the start routine has ended, whichever way.</summary>
    public bool bIsDone { get; private set; }

    private Services Services => Engine.Services;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start() => StartRoutine(IEStart());

    private IEnumerator IEStart()
    {
        var data = DataManager.Instance;
        if (data is null)
        {
            Services.Log.Error("ControllerServer: no DataManager; the promotion list is not prepared");
            bIsDone = true;
            yield break;
        }
        var prefs = Services.Preferences;
        if (PrefKeys.OpenAppFirstTime.Get(prefs) == "Yes")
        {
            PrefKeys.OpenAppFirstTime.Set(prefs, "No");
            data.SaveDefaultDataListApp();
        }

        var versionRequest = Get(strUrlVersion);
        yield return Wait.Until(() => versionRequest.IsCompleted);
        var version = Answer(versionRequest);
        if (!version.Ok)
        {
            Services.Log.Info($"Promotion version check failed ({version.Error}); the stored list is used");
            UseStoredList(data);
            yield break;
        }
        if (!PromoJson.TryParseVersion(version.Text, out float serverVersion, out string why))
        {
            Services.Log.Warn($"Promotion version check: {why}; the stored list is used");
            UseStoredList(data);
            yield break;
        }
        if (!data.CompareVersionApp(serverVersion))
        {
            UseStoredList(data);
            yield break;
        }

        var listRequest = Get(strUrlListApp);
        yield return Wait.Until(() => listRequest.IsCompleted);
        var list = Answer(listRequest);
        // A body that is not a list is a failed request too: storing it would lose the good list.
        List<PromoEntry> entries = [];
        if (!list.Ok || !PromoJson.TryParseList(list.Text, out entries, out why))
        {
            Services.Log.Warn("Error when request data from server!");
            Services.Log.Warn($"Promotion list {serverVersion}: {list.Error ?? why}; the stored list is used");
            UseStoredList(data);
            yield break;
        }
        m_JsonDataAppList = entries;
        data.SaveServerData2Client(serverVersion, list.Text);
        Services.Log.Info($"Promotion list {serverVersion} downloaded and stored: {entries.Count} apps");
        PrepareLoadInfoListApp();
        bIsDone = true;
    }

    private void UseStoredList(DataManager data)
    {
        string stored = data.GetClientDataListApp();
        if (PromoJson.TryParseList(stored, out var entries, out string why))
        {
            m_JsonDataAppList = entries;
            PrepareLoadInfoListApp();
        }
        else
            Services.Log.Warn($"The stored promotion list cannot be read ({(stored.Length == 0 ? "none is stored" : why)}); no promotions this run");
        bIsDone = true;
    }

    /// <summary>Sizes the three stores from the list in use and starts every picture download.</summary>
    public void PrepareLoadInfoListApp()
    {
        if (m_JsonDataAppList is not { } entries)
            return;
        string self = Services.Device.PackageIdentifier;
        bool Other(PromoEntry e) => e.Package != self;
        var (promoted, native, more) = (AGAssetsStorage.Instance, NAVAssetsStorage.Instance, MGAssetsStorage.Instance);
        promoted?.CreateArrayStructItems(entries.Count(e => Other(e) && e.AdsPower > 0));
        native?.CreateArrayStructItems(entries.Count(e => Other(e) && e.AdsNative > 0));
        more?.CreateArrayStructItems(entries.Count);

        int promotedIndex = 0, nativeIndex = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (Other(entry) && entry.AdsPower > 0)
            {
                int at = promotedIndex++;
                StartRoutine(IELoadPicture(entry.SsUrl, sprite => promoted?.SetDataForStruct(at, sprite, entry.Name, entry.Package)));
            }
            if (Other(entry) && entry.AdsNative > 0)
            {
                int at = nativeIndex++;
                StartRoutine(IELoadPicture(entry.SsUrl, sprite => native?.SetDataForStruct(at, sprite, entry.Name, entry.Package)));
            }
            int position = i;
            StartRoutine(IELoadPicture(entry.IconUrl, sprite => more?.SetDataForStruct(position, sprite, entry.Name, entry.Description, entry.Package)));
        }
    }

    /// <summary>One picture: downloaded and made, or the default picture; then its record is filled.</summary>
    private IEnumerator IELoadPicture(string url, Action<string> fill)
    {
        var request = Get(url);
        yield return Wait.Until(() => request.IsCompleted);
        var answer = Answer(request);
        string sprite = m_spriteDefault;
        string why = answer.Error ?? "";
        if (answer.Ok && Services.Pictures.TryMake(answer.Bytes, out var picture, out why))
            sprite = picture.Id;
        else
            Services.Log.Info($"Promotion picture '{url}' not shown ({why}); the default picture stands in");
        fill(sprite);
    }

    // Addresses in the list may be whole, or paths under the service host.
    private Task<WebResponse> Get(string address)
    {
        var host = Services.ServiceHost;
        if (!(host is null ? Uri.TryCreate(address, UriKind.Absolute, out var uri) : Uri.TryCreate(host, address, out uri)))
            return Task.FromResult(WebResponse.Failed(host is null ? "no service host is set" : $"not an address: {address}"));
        return Services.Web.Get(uri.AbsoluteUri, Services.ServiceTimeout);
    }

    private static WebResponse Answer(Task<WebResponse> request) =>
        request.IsCompletedSuccessfully ? request.Result : WebResponse.Failed(request.Exception?.GetBaseException().Message ?? "cancelled");
}
