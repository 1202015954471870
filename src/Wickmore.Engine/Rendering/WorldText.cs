/*
 * Draws the text into a texture and shows it on a child quad, both redone whenever the text
 * changes. Text set before OnCreate reaches only the material, so OnCreate letters again once the
 * sheet exists to be scaled.
 */
using SkiaSharp;
using Wickmore.Engine.UI;

namespace Wickmore.Engine.Rendering;

/// <summary>
/// A line of white lettering that stands in the scene, one metre high before its node's scale, and is read from -z.
/// </summary>
public sealed class WorldText : Component
{
    private const int Size = 96;
    private const int Height = 128;

    private readonly Material _ink = new("Lettering") { Shading = Shading.Unlit, Blending = Blending.Transparent };
    private Node? _sheet;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Letter();
            }
        }
    } = "";

    protected override void OnCreate()
    {
        _sheet = new Node("Lettering", Node);
        _sheet.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = _ink });
        Letter();
    }

    private void Letter()
    {
        string text = Text;
        // Each character is allowed 96 pixels, unmeasured: four give 384 by 128, a sheet scaled to
        // 3 by 1. Empty text counts as one, keeping the width above zero.
        int width = Size * Math.Max(text.Length, 1);
        _sheet?.LocalScale = new Vector3(width / (float)Height, 1f, 1f);
        _ink.Texture = new Texture(text, width, Height, canvas =>
        {
            using SKFont font = Fonts.Create(FontWeight.Bold, Size);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // The y given is the baseline, so half the capitals' height is added to the middle to
            // centre them.
            canvas.DrawText(text, width / 2f, (Height + Size * Fonts.CapHeight) / 2f, SKTextAlign.Center, font, paint);
        });
    }
}
