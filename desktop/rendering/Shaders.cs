namespace Halvorn.Desktop;

/// <summary>
/// The shaders' sources. All of them write premultiplied alpha, so one blend mode serves for every pass. In software
/// rendering a pixel's work dominates, so whatever can be done per vertex is.
/// </summary>
internal static class Shaders
{
    // pass[0] is the lens: x and y scale, then depth scale and offset. pass[1].w is 1 in perspective and 0 when flat.
    private const string EyeLens = """
        vec3 unit(vec3 direction) { return direction * inversesqrt(max(dot(direction, direction), 1e-20)); }

        vec3 sight(vec3 point) { return normalize(mix(vec3(0.0, 0.0, 1.0), point, pass[1].w)); }

        vec4 project(vec3 point)
        {
            return vec4(point * pass[0].xyz + vec3(0.0, 0.0, pass[0].w), mix(1.0, point.z, pass[1].w));
        }

        """;

    // item[0..2] take a position into the eye's space, and item[3..5] a normal.
    private const string EyeSpace = EyeLens + """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec3 normal;

        vec3 eyePosition() { return vec3(dot(item[0], position), dot(item[1], position), dot(item[2], position)); }

        vec3 eyeNormal()
        {
            return unit(vec3(dot(item[3].xyz, normal), dot(item[4].xyz, normal), dot(item[5].xyz, normal)));
        }

        """;

    // pass[1].xyz points at the light. item[5].w is 1 if opaque.
    // item[6] is the colour, and item[7..11] are the paints, each with its influence.
    public const string SurfaceVertex = "uniform vec4 pass[2]; uniform vec4 item[12];\n" + EyeSpace + """
        layout(location = 2) in vec4 vertexColor;
        layout(location = 3) in float slot;
        out vec4 color;
        out vec2 light;

        void main()
        {
            vec4 paint = slot < 0.5 ? vec4(0.0) : slot < 1.5 ? item[7] : slot < 2.5 ? item[8]
                : slot < 3.5 ? item[9] : slot < 4.5 ? item[10] : item[11];
            float alpha = max(vertexColor.a, item[5].w) * item[6].a;
            color = vec4(mix(vertexColor.rgb, paint.rgb, paint.a) * item[6].rgb * alpha, alpha);

            vec3 point = eyePosition();
            vec3 facing = eyeNormal();
            float grazing = 1.0 - abs(dot(facing, sight(point)));
            light = vec2(dot(facing, pass[1].xyz), grazing);
            gl_Position = project(point);
        }
        """;

    public const string UnlitFragment = """
        in vec4 color;
        out vec4 pixel;

        void main() { pixel = color; }
        """;

    public const string LitFragment = """
        in vec4 color;
        in vec2 light;
        out vec4 pixel;

        void main()
        {
            float sun = 0.5 * smoothstep(0.08, 0.46, light.x) + 0.5 * clamp(light.x * 1.15 + 0.08, 0.0, 1.0);
            vec3 shade = color.rgb * vec3(0.60, 0.55, 0.78) + color.a * vec3(0.03, 0.02, 0.07);
            float rim = clamp(light.y - 0.58, 0.0, 0.42) * 0.36;
            pixel = vec4(mix(shade, color.rgb, sun) + rim * color.a * vec3(1.0, 0.95, 0.9), color.a);
        }
        """;

    // pass[2] is the line's width, then its least and greatest width for each unit of depth. The vertices come placed
    // in the eye's space, each with its line's colour. The swollen hull also steps back from the eye, which keeps lines
    // off small details such as pupils. Where that takes it just under the ground, the plane in pass[3], it slides back
    // up its line of sight.
    public const string OutlineVertex = "uniform vec4 pass[4];\n" + EyeLens + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 lineColor;
        flat out vec4 color;

        void main()
        {
            vec3 point = position;
            float depth = mix(1.0, abs(point.z), pass[1].w);
            float width = clamp(pass[2].x, pass[2].y * depth, pass[2].z * depth);
            color = lineColor;
            point += (unit(normal) + sight(point) * 3.0) * width;
            float sunk = clamp(0.01 - dot(pass[3], vec4(point, 1.0)), 0.0, 4.5 * width);
            point += sight(point) * sunk / min(dot(pass[3].xyz, sight(point)), -0.3);
            gl_Position = project(point);
        }
        """;

    // pass[0..3] take the world to the screen; pass[4] is the slant in x and z, with the ground's height in y. The
    // vertices come placed in the world.
    public const string ShadowVertex = """
        uniform vec4 pass[6];
        layout(location = 0) in vec3 point;
        flat out vec4 color;

        void main()
        {
            vec2 ground = point.xz + pass[4].xz * max(point.y, 0.0);
            color = pass[5];
            gl_Position = pass[0] * ground.x + pass[1] * pass[4].y + pass[2] * ground.y + pass[3];
        }
        """;

    public const string FlatFragment = """
        flat in vec4 color;
        out vec4 pixel;

        void main() { pixel = color; }
        """;

    // pass[0] is the number of tiles from the centre to the edges, then their shift. The colours follow.
    public const string BackdropVertex = """
        uniform vec4 pass[4];
        out vec3 gradient;
        out vec2 tile;
        flat out vec4 maskColor;

        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
            gradient = mix(pass[1].rgb, pass[2].rgb, corner.y * 0.5 + 0.5);
            tile = (corner * pass[0].xy - pass[0].zw) * vec2(1.0, -1.0);
            maskColor = pass[3];
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    public const string BackdropFragment = """
        uniform sampler2D mask;
        in vec3 gradient;
        in vec2 tile;
        flat in vec4 maskColor;
        out vec4 pixel;

        void main()
        {
            vec4 pattern = texture(mask, tile) * maskColor;
            pixel = vec4(gradient * (1.0 - pattern.a) + pattern.rgb, 1.0);
        }
        """;

    // pass[0] scales interface units to the screen, and texels to the atlas.
    public const string QuadVertex = """
        uniform vec4 pass[1];
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec4 cornerColor;
        out vec2 texel;
        flat out vec4 color;

        void main()
        {
            texel = corner.zw * pass[0].zw;
            color = vec4(cornerColor.rgb * cornerColor.a, cornerColor.a);
            gl_Position = vec4(corner.xy * pass[0].xy, 0.0, 1.0);
        }
        """;

    public const string QuadFragment = """
        uniform sampler2D atlas;
        in vec2 texel;
        flat in vec4 color;
        out vec4 pixel;

        void main() { pixel = texture(atlas, texel) * color; }
        """;
}
