/*
 * Builds shader programs from one embedded GLSL file. The constructor pastes in the includes and
 * lists the keywords the source tests; Variant turns those now switched on into a bit mask and
 * compiles a program the first time a pass and mask come together, then reuses it.
 */
using System.Text.RegularExpressions;

namespace Wickmore.Desktop.Graphics;

/// <summary>A GLSL file holding both stages, compiled on demand for each pass and each mix of the keywords it tests.</summary>
internal sealed partial class Shader
{
    private readonly string _source;
    private readonly string[] _keywords;
    private readonly Dictionary<(int Pass, int Keywords), ShaderProgram> _variants = [];

    public Shader(string file)
    {
        _source = Read(file);
        // A keyword's place in this array is its bit in the mask, so the order must stay fixed.
        // VERTEX gets no bit, and Compile does not define it.
        _keywords = [.. KeywordTest().Matches(_source).Select(match => match.Groups[1].Value).Distinct().Except(["VERTEX"])];
    }

    public ShaderProgram Variant(ShaderValues draw, ShaderValues material, int pass)
    {
        int switchedOn = 0;
        for (int i = 0; i < _keywords.Length; i++)
        {
            string keyword = _keywords[i];
            if (draw.HasKeyword(keyword) || material.HasKeyword(keyword) || ShaderValues.Global.HasKeyword(keyword))
            {
                // With the first and third keywords on, the mask is 1 + 4 = 5.
                switchedOn |= 1 << i;
            }
        }

        return _variants.GetValueOrDefault((pass, switchedOn)) ?? (_variants[(pass, switchedOn)] = Compile(pass, switchedOn));
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        // Included files are read the same way, so includes may nest, and keywords tested inside
        // them count too.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    /// <summary>
    /// Only #ifdef and #ifndef are recognised; a keyword tested in another form alone would never
    /// be defined.
    /// </summary>
    [GeneratedRegex(@"#ifn?def (\w+)")]
    private static partial Regex KeywordTest();

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private ShaderProgram Compile(int pass, int switchedOn)
    {
        // PASS is defined for pass 0 as well, so the source can compare its value.
        IEnumerable<string> defines = _keywords.Where((_, i) => (switchedOn >> i & 1) != 0).Append($"PASS {pass}");
        return new ShaderProgram(string.Join('\n', defines.Select(define => $"#define {define}")), _source);
    }
}
