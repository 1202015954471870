namespace Wickmore.Engine.Rendering;

/// <summary>One corner of a mesh. Texture coordinates run from (0, 0) at a picture's bottom left to (1, 1).</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
