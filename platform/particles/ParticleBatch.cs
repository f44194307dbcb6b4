/*
 * Builds a mesh from living particles by stamping a copy of the style's shape for each one into
 * two shared buffers. BeginPicture must come before the first Build of a picture: it rewinds the
 * buffers, so meshes lent earlier must no longer be drawn. Build works out each particle's place,
 * axes and colour, and Stamp writes the vertices and indices.
 */
using System.Buffers;

namespace Halvorn.Platform;

/// <summary>Turns each emitter's particles into one mesh. The meshes share their memory, and last for one picture.</summary>
internal sealed class ParticleBatch
{
    /// <summary>
    /// Only a starting size. When a writer grows it moves to a new array, while meshes already lent
    /// keep the old one with their data intact.
    /// </summary>
    private const int InitialVertices = 8192;

    private readonly ArrayBufferWriter<Vertex> _vertices = new(InitialVertices);
    private readonly ArrayBufferWriter<int> _indices = new(3 * InitialVertices);
    private readonly List<Mesh> _meshes = [];
    private int _lent;

    /// <summary>Takes back the meshes of the last picture.</summary>
    public void BeginPicture()
    {
        _lent = 0;
        _vertices.ResetWrittenCount();
        _indices.ResetWrittenCount();
    }

    /// <param name="space">From the particles' positions to the world.</param>
    public Mesh Build(ReadOnlySpan<Particle> particles, ParticleStyle style, in Matrix4x4 space, in Viewpoint eye)
    {
        var (firstVertex, firstIndex) = (_vertices.WrittenCount, _indices.WrittenCount);
        var onGround = style.Facing == ParticleFacing.Ground;
        var right = onGround ? Vector3.Right : eye.Rotation.Rotate(Vector3.Right);
        var up = onGround ? Vector3.Forward : eye.Rotation.Rotate(Vector3.Up);
        // Takes the x axis for all directions, so the scale should be uniform. Particles that are
        // not carried come with an identity space and have their scale in Size already.
        var scale = space.X.AsVector3().Length();
        foreach (ref readonly var particle in particles)
        {
            var size = particle.Size * style.Growth.Evaluate(particle.Age) * scale;
            var center = Vector3.Transform(particle.Position, space);
            if (!onGround && eye.FieldOfView > 0f)
            {
                // Along the line of sight, so that the shape stays where it is seen but does not cut into the floor.
                center += (eye.Position - center).Normalized * (style.Lift + size * 0.4f);
            }

            var angle = particle.Angle;
            if (style.Facing == ParticleFacing.Flight)
            {
                // Only the part of the flight across the view counts. Flight to the right gives
                // -90 degrees, which turns the shape's top to the right.
                var flight = Vector3.TransformNormal(particle.Velocity, space);
                angle = MathF.Atan2(-Vector3.Dot(flight, right), Vector3.Dot(flight, up));
            }

            var (sin, cos) = MathF.SinCos(angle);
            // Narrows the shape to between 0.15 and 1 of its width as the angle changes, so it
            // never vanishes edge-on.
            var width = style.Facing == ParticleFacing.Flutter ? 0.15f + 0.85f * MathF.Abs(MathF.Cos(angle * 2.3f)) : 1f;
            var color = style.EndColor is { } end ? Color.Lerp(particle.Color, end, particle.Age) : particle.Color;
            Stamp(
                style.Shape,
                _vertices.WrittenCount - firstVertex,
                center,
                (right * cos + up * sin) * size * width,
                (up * cos - right * sin) * size,
                color.WithAlpha(color.A * style.Opacity.Evaluate(particle.Age)).Packed);
        }

        if (_lent == _meshes.Count)
        {
            _meshes.Add(new Mesh());
        }

        var mesh = _meshes[_lent++];
        // The mesh sees only its own slice, which is why its indices count from firstVertex and
        // not from the start of the buffer.
        mesh.Borrow(_vertices.WrittenMemory[firstVertex..], _indices.WrittenMemory[firstIndex..]);
        return mesh;
    }

    private void Stamp(Mesh shape, int indexOffset, Vector3 center, Vector3 x, Vector3 y, uint color)
    {
        var indices = _indices.GetSpan(shape.Indices.Length);
        var count = 0;
        foreach (var index in shape.Indices)
        {
            indices[count++] = indexOffset + index;
        }

        _indices.Advance(count);
        var vertices = _vertices.GetSpan(shape.Vertices.Length);
        count = 0;
        foreach (var corner in shape.Vertices)
        {
            // The corner's z is ignored, so the shape has to be flat.
            var position = center + x * corner.Position.X + y * corner.Position.Y;
            vertices[count++] = new Vertex(position, Vector3.Up, Multiply(corner.PackedColor, color));
        }

        _vertices.Advance(count);
    }

    private static uint Multiply(uint a, uint b)
    {
        var product = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            // Multiplies each byte as a share of 255, rounding down: 128 and 128 give 64. A result
            // never exceeds 255, so it cannot spill into the next channel.
            product |= (a >> shift & 255) * (b >> shift & 255) / 255 << shift;
        }

        return product;
    }
}
