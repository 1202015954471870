namespace Wickmore.Game.Shell;

/// <summary>A web page whose address is a setting. As shipped there is none, and nothing opens.</summary>
public sealed class WebLink(string setting)
{
    public static readonly WebLink Contest = new("contestUrl");
    public static readonly WebLink PrivacyPolicy = new("privacyPolicyUrl");

    public string Address => App.Settings.GetString(setting);

    public bool IsSet => Address.Length > 0;

    public void Open() => App.OpenUrl(Address);
}
