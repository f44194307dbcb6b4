using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>Draws a group of meshes: the solid ones, their outlines, the ground shadows, then what is see-through.</summary>
internal sealed class MeshPainter(GL gl)
{
    // Just above the highest decal.
    private const float ShadowHeight = 0.036f;
    private const float GroundLevel = 0.1f;
    private const float FloorFirst = 1000f;
    private const int TrianglesPerFlush = 15000;
    private const int TrianglesHeldBack = 2 * TrianglesPerFlush;

    private static readonly Color ShadowColor = Color.Hex(0x35257A, 0.24f);

    private readonly MeshCache _meshes = new(gl);
    private readonly ShaderProgram _lit = new(gl, Shaders.SurfaceVertex, Shaders.LitFragment);
    private readonly ShaderProgram _unlit = new(gl, Shaders.SurfaceVertex, Shaders.UnlitFragment);
    private readonly ShaderProgram _outline = new(gl, Shaders.OutlineVertex, Shaders.FlatFragment);
    private readonly ShaderProgram _shadow = new(gl, Shaders.ShadowVertex, Shaders.FlatFragment);
    private readonly GeometryBatch _outlines = new(gl);
    private readonly GeometryBatch _shadows = new(gl);
    private readonly List<(float Order, int Index)> _solid = [];
    private readonly List<(float Order, int Index)> _seeThrough = [];
    private ShaderProgram? _surface;
    private Lens _lens;
    private bool _isMirrored = true;
    private int _unflushedTriangles;

    /// <summary>While it is closed, drawing is held back; once two portions wait, it waits for the gate to open.</summary>
    public FlushGate? Gate { get; set; }

    private Vector4 Light => new(_lens.Light, _lens.IsPerspective ? 1f : 0f);

    /// <summary>Leaves blending on, and depth and culling off, as flat drawing needs them.</summary>
    public void Draw(ReadOnlySpan<MeshDraw> draws, in Lens lens)
    {
        _lens = lens;
        Sort(draws);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        DrawSolids(draws);
        if (lens.ShadowSlant is { } slant)
        {
            DrawShadows(draws, slant);
        }

        DrawSeeThrough(draws);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void EndFrame() => _meshes.EndFrame();

    private static Vector4 PaintOf(SurfaceProperties? properties, string name, float influence) =>
        influence > 0f ? properties!.GetColor(name).Straight * new Vector4(1f, 1f, 1f, influence) : default;

    private bool IsOnFloor(Vector3 center) => _lens.ShadowSlant is not null && center.Y < GroundLevel;

    private void Sort(ReadOnlySpan<MeshDraw> draws)
    {
        _solid.Clear();
        _seeThrough.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            if (draw.Material.Shading == Shading.Backdrop || draw.Color.A <= 0f || draw.Mesh.Indices.IsEmpty)
            {
                continue;
            }

            var center = Vector3.Transform(draw.Mesh.Center, draw.Matrix);
            if (draw.Material.Blending == Blending.Opaque && draw.Color.A >= 1f)
            {
                // From the top down, so that what is covered fails the depth test unshaded; but the floor before all else.
                _solid.Add((IsOnFloor(center) ? -center.Y - FloorFirst : -center.Y, i));
            }
            else
            {
                // What lies on the ground is under everything else, wherever its centre is.
                _seeThrough.Add((IsOnFloor(center) ? center.Y - Viewpoint.Far : -Vector3.Transform(center, _lens.View).Z, i));
            }
        }

        _solid.Sort();
        _seeThrough.Sort();
    }

    private void DrawSolids(ReadOnlySpan<MeshDraw> draws)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        UseSurface();

        // The floor has few triangles and most of the pixels, so it goes first and is set going at once.
        var isOnFloor = _lens.ShadowSlant is not null;
        foreach (var (order, index) in _solid)
        {
            if (isOnFloor && order > -FloorFirst / 2f)
            {
                isOnFloor = false;
                Flush();
            }

            DrawSurface(draws[index]);
        }

        gl.Enable(EnableCap.Blend);
        _outlines.Copies.Clear();
        foreach (var (_, index) in _solid)
        {
            if (draws[index].Outline.A > 0f)
            {
                AddOutline(draws[index]);
            }
        }

        DrawOutlines();
    }

    // The stencil lets each sample be darkened once, however many shadows fall on it.
    private void DrawShadows(ReadOnlySpan<MeshDraw> draws, Vector3 slant)
    {
        var screen = _lens.ViewProjection;
        _shadow.Use(screen.X, screen.Y, screen.Z, screen.W, new(slant.X, ShadowHeight, slant.Z, 0f), ShadowColor.Premultiplied);
        gl.CullFace(TriangleFace.Back);
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        _shadows.Copies.Clear();
        foreach (ref readonly var draw in draws)
        {
            if (draw is { CastsShadow: true, Color.A: > 0.3f, Mesh.Indices.IsEmpty: false })
            {
                _shadows.Copies.Add(_meshes.ShadowOf(draw.Mesh), draw.Matrix, packedColor: 0);
            }
        }

        Submit(_shadows);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawSeeThrough(ReadOnlySpan<MeshDraw> draws)
    {
        UseSurface();
        foreach (var (_, index) in _seeThrough)
        {
            ref readonly var draw = ref draws[index];
            var isOutlined = draw.Outline.A > 0f;
            var isFadingSolid = isOutlined || draw.Material.Blending == Blending.Opaque;
            gl.DepthMask(isFadingSolid);

            // Veils, glows and ribbons are sheets, seen from both sides.
            if (isFadingSolid || draw.Material.Shading == Shading.Lit)
            {
                gl.Enable(EnableCap.CullFace);
            }
            else
            {
                gl.Disable(EnableCap.CullFace);
            }

            DrawSurface(draw);
            if (isOutlined)
            {
                _outlines.Copies.Clear();
                AddOutline(draw);
                DrawOutlines();
                UseSurface();
            }
        }
    }

    private void UseSurface()
    {
        gl.CullFace(TriangleFace.Back);
        _surface = null;
    }

    private ShaderProgram UseProgram(ShaderProgram program)
    {
        if (program != _surface)
        {
            _surface = program;
            program.Use(_lens.Projection, Light);
        }

        return program;
    }

    private void DrawOutlines()
    {
        gl.CullFace(TriangleFace.Front);
        _outline.Use(_lens.Projection, Light, new Vector4(_lens.Outline, 0f), _lens.Ground);
        Submit(_outlines);
    }

    private void DrawSurface(in MeshDraw draw)
    {
        Span<Vector4> item = stackalloc Vector4[12];
        Place(draw.Matrix, item);
        item[5].W = draw.Material.Blending == Blending.Opaque ? 1f : 0f;
        item[6] = draw.Color.Straight;
        var influence = Maths.Clamp01(draw.Properties?.GetFloat("_MaskInfluence", 1f) ?? 0f);
        item[7] = PaintOf(draw.Properties, "_Color1", influence);
        item[8] = PaintOf(draw.Properties, "_Color2", influence);
        item[9] = PaintOf(draw.Properties, "_Color3", influence);
        item[10] = PaintOf(draw.Properties, "_Color4", influence);
        item[11] = PaintOf(draw.Properties, "_TintColor", influence);
        UseProgram(draw.Material.Shading == Shading.Lit ? _lit : _unlit).SetItem(item);
        Submit(_meshes.SurfaceOf(draw.Mesh));
    }

    // The batch's copies are placed in the eye's space, with the line's colour; one scaled to nothing has no outline.
    private void AddOutline(in MeshDraw draw)
    {
        var placement = draw.Matrix * _lens.View;
        if (MathF.Abs(placement.GetDeterminant()) > 1e-9f)
        {
            var color = draw.Outline.Premultiplied * Maths.Clamp01(draw.Color.A);
            _outlines.Copies.Add(_meshes.HullOf(draw.Mesh), placement, new Color(color.X, color.Y, color.Z, color.W).Packed);
        }
    }

    /// <summary>Writes the rows that place positions and normals.</summary>
    private void Place(in Matrix4x4 matrix, Span<Vector4> item)
    {
        var placement = matrix * _lens.View;
        var (normals, volume) = Placement.Normals(placement);
        SetMirrored(volume < 0f);
        var rows = Matrix4x4.Transpose(placement);
        (item[0], item[1], item[2]) = (rows.X, rows.Y, rows.Z);
        (item[3], item[4], item[5]) = (normals.X, normals.Y, normals.Z);
    }

    private void Submit(GpuGeometry geometry)
    {
        geometry.Draw();
        Count(geometry.Triangles);
    }

    // A batch's copies all face the eye with the winding of a placement that does not mirror.
    private void Submit(GeometryBatch batch)
    {
        SetMirrored(false);
        batch.Draw();
        Count(batch.Triangles);
    }

    private void Count(int triangles)
    {
        _unflushedTriangles += triangles;
        if (_unflushedTriangles >= TrianglesPerFlush)
        {
            Flush();
        }
    }

    // A software renderer sets triangles up on this thread and fills them on others, but only once they are flushed.
    // Flushing in portions lets the two overlap, which saves a quarter of the frame.
    private void Flush()
    {
        if (Gate is { IsOpen: false } gate)
        {
            // Holding more back would swell the renderer's memory more than it saves time.
            if (_unflushedTriangles < TrianglesHeldBack)
            {
                return;
            }

            gate.WaitOpen();
        }

        _unflushedTriangles = 0;
        gl.Flush();
    }

    private void SetMirrored(bool isMirrored)
    {
        if (isMirrored != _isMirrored)
        {
            _isMirrored = isMirrored;
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }
    }
}
