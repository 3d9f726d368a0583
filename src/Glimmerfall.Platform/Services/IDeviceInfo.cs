namespace Glimmerfall.Platform;

/// <summary>Facts about the device and the app, and the one way out to another program.</summary>
public interface IDeviceInfo
{
    string PackageIdentifier { get; }
    string DeviceModel { get; }
    bool InternetReachable { get; }
    DateTime Now { get; }

    /// <summary>Opens an external address (the store's app page) in the user's browser.</summary>
    void OpenUrl(string url);
}
