namespace Wickmore.Engine.UI;

/// <summary>The weights of the typeface, named as its files are.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
