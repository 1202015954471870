using OMPlugins;

namespace Wickmore.Game.Services;

/// <summary>A signed-in player's account details, as a device can report them.</summary>
public sealed class GPGSUserInfo
{
    public string? displayName;
    public string? email;
    public string? familyName;
    public string? givenName;
    public string? id;
    public string? title;
    public string? serverAuthCode;
    public string? idToken;

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}
