using OMPlugins;
using OMPlugins.Utilities;

namespace OMUtils;

/// <summary>The device's answer about one permission.</summary>
public sealed class PermissionData
{
    public string? permission;
    public bool isRationalAsked;
    public bool isExitClicked;
    public string? displayableName;
    public string? name;
    public bool hasAskedAlready;
    public bool isRequired;
    public bool canShowRationalDialog;

    public PermissionData()
    {
    }

    /// <summary>Reads the shape in which a single answer arrives.</summary>
    public PermissionData(Dictionary<string, object?> dict)
    {
        permission = Util.GetValueFromDictonary(dict, "permission");
        isRationalAsked = Util.JsonSays(dict, "isRationalAsked", "true");
        canShowRationalDialog = Util.JsonSays(dict, "canShowRationalDialog", "true");
        isExitClicked = Util.JsonSays(dict, "isExitClicked", "true");
    }

    public bool CanShowRationalDialog => canShowRationalDialog;

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}
