using OMPlugins.Utilities;

namespace OMUtils;

/// <summary>What a device tells the remote services about itself and about this build.</summary>
public abstract class DeviceInformation
{
    public const string Unknown = "null";

    public abstract string? GetDeviceUniqueIdentifier();

    public abstract string? GetBuildVersion();

    public abstract string? GetBundleIdentifier();

    public virtual Plateform GetPlatform() => Util.GetRuntimePlatform();
}
