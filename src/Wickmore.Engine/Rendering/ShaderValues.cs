/*
 * Keeps vectors, matrices and textures in separate dictionaries by name, and switched-on keywords
 * in a set. Floats and colours are stored as vectors, so setting any of these three under one name
 * replaces the last, while a matrix or texture of that name stays.
 */
namespace Wickmore.Engine.Rendering;

/// <summary>Named inputs and keywords for shaders, held by one material or shared by all.</summary>
public sealed class ShaderValues
{
    private Dictionary<string, Vector4> _vectors = [];
    private Dictionary<string, Matrix4x4> _matrices = [];
    private Dictionary<string, Texture?> _textures = [];
    private HashSet<string> _keywords = [];

    /// <summary>
    /// A reset puts a new object in Global, so a reference kept from before it still points to the
    /// old values.
    /// </summary>
    static ShaderValues() => GameLoop.Resetting += () => Global = new ShaderValues();

    /// <summary>What a shader reads when its material doesn't give a value.</summary>
    public static ShaderValues Global { get; private set; } = new();

    /// <summary>
    /// The number goes into X: after setting 0.5, GetVector returns (0.5, 0, 0, 0).
    /// </summary>
    public void Set(string name, float value) => _vectors[name] = new Vector4(value, 0f, 0f, 0f);

    public void Set(string name, Vector4 value) => _vectors[name] = value;

    public void Set(string name, Color value) => _vectors[name] = value.ToVector4();

    public void Set(string name, Matrix4x4 value) => _matrices[name] = value;

    public void Set(string name, Texture? value) => _textures[name] = value;

    /// <summary>
    /// Only keys are checked, so a texture set to null still counts; keywords don't.
    /// </summary>
    public bool Has(string name) => _vectors.ContainsKey(name) || _matrices.ContainsKey(name) || _textures.ContainsKey(name);

    /// <summary>
    /// An unset matrix reads as identity, whereas an unset vector reads as zero.
    /// </summary>
    public Matrix4x4 GetMatrix(string name) => _matrices.GetValueOrDefault(name, Matrix4x4.Identity);

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetKeyword(string keyword, bool on)
    {
        if (on)
        {
            _keywords.Add(keyword);
        }
        else
        {
            _keywords.Remove(keyword);
        }
    }

    /// <summary>Switches on one of two opposite keywords, and the other off.</summary>
    public void ChooseKeyword(bool condition, string whenTrue, string whenFalse)
    {
        SetKeyword(whenTrue, condition);
        SetKeyword(whenFalse, !condition);
    }

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    /// <summary>
    /// The collections are new, so later changes to one set don't reach the other, but both hold
    /// the same Texture objects.
    /// </summary>
    public ShaderValues Copy() =>
        new() { _vectors = new(_vectors), _matrices = new(_matrices), _textures = new(_textures), _keywords = [.. _keywords] };
}
