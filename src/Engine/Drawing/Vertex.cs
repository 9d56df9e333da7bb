using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <param name="Position">A place on the <see cref="Screen"/>.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Paint Paint, Vector2 Uv);
