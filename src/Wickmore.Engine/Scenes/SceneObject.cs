using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Wickmore.Engine;

/// <summary>
/// A node or a component. Once destroyed it compares equal to null, so a reference kept from the last match never
/// passes for a live one. Patterns and <c>?.</c> look only at the reference.
/// </summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(SceneObject? left, SceneObject? right) => ReferenceEquals(OrNone(left), OrNone(right));

    public static bool operator !=(SceneObject? left, SceneObject? right) => !(left == right);

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyAtFrameEnd(this);

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal abstract void DestroyNow();

    private static SceneObject? OrNone(SceneObject? item) => item is { IsDestroyed: false } ? item : null;
}
