/*
 * Holds one place in public fields, where coordinates start at 0 and texts at null; ToString
 * serializes it to JSON, or gives "" if that yields null.
 */
namespace OMPlugins;

/// <summary>A place, as a device's location service describes it.</summary>
public sealed class OMLocation
{
    public double longitude;
    public double latitude;
    public string? name;
    public string? countryCode;
    public string? country;
    public string? postalAddress;
    public string? postalCode;
    public string? administrativeArea;
    public string? subAdministrativeArea;
    public string? locality;
    public string? subLocality;
    public string? throughFare;
    public string? subThroughFare;

    public override string ToString() => OMJsonHelper.Serialize(this) ?? "";
}
