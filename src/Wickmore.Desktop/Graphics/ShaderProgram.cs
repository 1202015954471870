/*
 * Compiles one source text twice, as a vertex and as a fragment shader, links the pair and records
 * the active uniforms. Use then makes the program current and walks that record, so the shader's
 * own names decide which values are looked up. Samplers take texture units in list order, and
 * other types go through SetNumbers. Everything runs on the shared Gl, so its context must be
 * current for construction and use alike.
 */
using Silk.NET.OpenGL;
using static Wickmore.Desktop.Graphics.OpenGl;
using Texture = Wickmore.Engine.Texture;

namespace Wickmore.Desktop.Graphics;

/// <summary>
/// One compiled variant of a shader. Its uniforms are filled by name: from the draw's own values, else the material's,
/// else the global ones.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint _id = Gl.CreateProgram();
    private readonly (string Name, int Location, UniformType Type)[] _uniforms;

    public ShaderProgram(string defines, string source)
    {
        // GLSL wants #version first, so the defines follow it. VARYING becomes out here and in
        // below, which lets one declaration in the source serve both stages.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define VARYING out\n{defines}\n{source}");
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define VARYING in\n{defines}\n{source}");
        Gl.LinkProgram(_id);
        if (Gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link with {defines}: {Gl.GetProgramInfoLog(_id)}");
        }

        // The list can be read only after linking, which drops uniforms that the shader declares
        // but does not use.
        _uniforms = [.. Enumerable.Range(0, Gl.GetProgram(_id, ProgramPropertyARB.ActiveUniforms)).Select(Describe)];
    }

    public void Use(ShaderValues draw, ShaderValues material, Func<Texture?, uint> textureId)
    {
        Gl.UseProgram(_id);
        int unit = 0;
        foreach (var (name, location, type) in _uniforms)
        {
            ShaderValues values = draw.Has(name) ? draw : material.Has(name) ? material : ShaderValues.Global;
            if (type == UniformType.Sampler2D)
            {
                Gl.ActiveTexture(TextureUnit.Texture0 + unit);
                Gl.BindTexture(TextureTarget.Texture2D, textureId(values.GetTexture(name)));
                // The unit advances for samplers alone: a sampler, a vec4 and a sampler take units
                // 0 and 1.
                Gl.Uniform1(location, unit++);
            }
            else
            {
                SetNumbers(location, type, values, name);
            }
        }
    }

    private static void SetNumbers(int location, UniformType type, ShaderValues values, string name)
    {
        switch (type)
        {
            case UniformType.FloatMat4:
                Matrix4x4 matrix = values.GetMatrix(name);
                // No transpose is asked for: the rows of a Matrix4x4 lie in memory just as GLSL
                // reads columns.
                Gl.UniformMatrix4(location, 1, false, (float*)&matrix);
                break;
            case UniformType.Float:
                Gl.Uniform1(location, values.GetVector(name).X);
                break;
            case UniformType.FloatVec3:
                Gl.Uniform3(location, values.GetVector(name).AsVector3());
                break;
            default:
                Gl.Uniform4(location, values.GetVector(name));
                break;
        }
    }

    private (string, int, UniformType) Describe(int index)
    {
        string name = Gl.GetActiveUniform(_id, (uint)index, out _, out UniformType type);
        return (name, Gl.GetUniformLocation(_id, name), type);
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} does not compile: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(_id, shader);
        // Deleting only marks an attached shader, which lives on for as long as the program holds
        // it.
        Gl.DeleteShader(shader);
    }
}
