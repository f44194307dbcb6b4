/*
 * Holds one mesh corner, its fields laid out in declared order.
 */
using System.Runtime.InteropServices;

namespace Halvorn.Platform;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint PackedColor, PaintSlot Paint = PaintSlot.None);
