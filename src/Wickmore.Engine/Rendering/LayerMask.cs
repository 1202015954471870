/*
 * Stores layer names with a flag telling whether the listed ones are seen or hidden.
 */
namespace Wickmore.Engine.Rendering;

/// <summary>The node layers that a camera sees.</summary>
public sealed class LayerMask
{
    private readonly string[] _layers;
    private readonly bool _listedAreSeen;

    private LayerMask(string[] layers, bool listedAreSeen) => (_layers, _listedAreSeen) = (layers, listedAreSeen);

    /// <summary>
    /// With no exceptions listed, every layer is seen.
    /// </summary>
    public static LayerMask All { get; } = Except();

    public static LayerMask Only(params string[] layers) => new(layers, true);

    public static LayerMask Except(params string[] layers) => new(layers, false);

    /// <summary>
    /// An unlisted layer gives false, which equals the flag only for masks made by Except.
    /// </summary>
    public bool Contains(string layer) => _layers.AsSpan().Contains(layer) == _listedAreSeen;
}
