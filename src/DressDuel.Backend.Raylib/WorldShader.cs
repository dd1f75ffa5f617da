/*
 * Builds a GLSL program from one of two vertex stages and a shared fragment stage, then feeds it
 * the light, fog and glow values. The constructor compiles it, decides whether it is usable and
 * looks up the uniform locations; the setters and the disposal do nothing when it is not. Uniform
 * values stay in the program until overwritten, so scene values serve all later draws with it, and
 * a glow lasts until the next one is set.
 */
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// The 3D world's lighting: texture × material colour × vertex colour, lit by one directional light
/// and an ambient term, with a soft rim along silhouettes, a glow for surfaces that shine by
/// themselves and distance fog into the sky's lower colour. Faces carry their own normals, so the
/// low-poly facets read.
/// </summary>
internal sealed class WorldShader : IDisposable
{
    /// <summary>
    /// Has to open the vertex source, since GLSL wants #version first. Raylib binds mesh data and
    /// the mvp matrix by these names, so renaming one cuts its link.
    /// </summary>
    private const string VertexInputs = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragPosition;
        """;

    // For meshes posed in world space already (the model matrix is the identity): no vertex is moved twice.
    private const string PlacedVertexCode = VertexInputs + "\n" + """
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = vertexNormal;
            fragPosition = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A w of 0 keeps translation out of the normal. The mvp matrix already includes the model's,
    /// so only fragPosition, which rim and fog measure in world space, goes through matModel.
    /// </summary>
    private const string VertexCode = VertexInputs + "\n" + """
        uniform mat4 matModel;
        uniform mat4 matNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The rim is 0 on a surface facing the eye, 0.0275 at 60 degrees (0.5 cubed times 0.22) and
    /// 0.22 edge-on. Fog comes after glow, so glowing surfaces fade too: with a range of 10 to 30,
    /// a point 20 away is half fog.
    /// </summary>
    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec3 fragPosition;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float glow;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            vec3 toEye = normalize(viewPosition - fragPosition);
            float diffuse = max(dot(n, -lightDirection), 0.0);
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0) * 0.22;
            vec3 lit = base.rgb * (ambientColor + lightColor * diffuse) + rim * lightColor;
            lit = mix(lit, base.rgb * 1.15 + vec3(0.12), glow);
            if (fogRange.y > fogRange.x)
            {
                float fog = clamp((length(viewPosition - fragPosition) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
                lit = mix(lit, fogColor, fog);
            }
            finalColor = vec4(lit, base.a);
        }
        """;

    /// <summary>
    /// The locations stay 0 when the constructor returns early, and 0 can be a real location, so
    /// setters must check IsLit first.
    /// </summary>
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambient;
    private readonly int _viewPosition;
    private readonly int _fogColor;
    private readonly int _fogRange;
    private readonly int _glow;

    /// <param name="placed">For meshes whose vertices are in world space already.</param>
    public WorldShader(bool placed = false)
    {
        Shader = RaylibApi.LoadShaderFromMemory(placed ? PlacedVertexCode : VertexCode, FragmentCode);
        // Raylib hands back its default shader when compiling fails, which counts as valid, so the
        // id is compared as well.
        IsLit = RaylibApi.IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsLit)
            return;
        unsafe
        {
            // Locs points to the table Raylib reads when drawing a mesh. The placed variant has
            // neither matrix, so both lookups give -1 and Raylib skips them.
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = RaylibApi.GetShaderLocation(Shader, "matModel");
            Shader.Locs[(int)ShaderLocationIndex.MatrixNormal] = RaylibApi.GetShaderLocation(Shader, "matNormal");
        }

        _lightDirection = RaylibApi.GetShaderLocation(Shader, "lightDirection");
        _lightColor = RaylibApi.GetShaderLocation(Shader, "lightColor");
        _ambient = RaylibApi.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = RaylibApi.GetShaderLocation(Shader, "viewPosition");
        _fogColor = RaylibApi.GetShaderLocation(Shader, "fogColor");
        _fogRange = RaylibApi.GetShaderLocation(Shader, "fogRange");
        _glow = RaylibApi.GetShaderLocation(Shader, "glow");
    }

    public Shader Shader { get; }

    /// <summary>False when the shader did not compile; the world is then drawn unlit with Raylib's own.</summary>
    public bool IsLit { get; }

    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 eye, Vector3 fogColor, Vector2 fogRange)
    {
        if (!IsLit)
            return;
        // The fragment stage does not normalise this again: a length of 2 would double the diffuse
        // term. It must not be zero, which has no direction.
        RaylibApi.SetShaderValue(Shader, _lightDirection, Vector3.Normalize(lightDirection), ShaderUniformDataType.Vec3);
        RaylibApi.SetShaderValue(Shader, _lightColor, lightColor, ShaderUniformDataType.Vec3);
        RaylibApi.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        RaylibApi.SetShaderValue(Shader, _viewPosition, eye, ShaderUniformDataType.Vec3);
        RaylibApi.SetShaderValue(Shader, _fogColor, fogColor, ShaderUniformDataType.Vec3);
        // X is where fog starts and Y where it is complete; Y not above X turns fog off.
        RaylibApi.SetShaderValue(Shader, _fogRange, fogRange, ShaderUniformDataType.Vec2);
    }

    public void SetGlow(float glow)
    {
        // Clamped because the shader's mix would extrapolate outside 0 to 1; 1.5 becomes 1.
        if (IsLit)
            RaylibApi.SetShaderValue(Shader, _glow, Math.Clamp(glow, 0f, 1f), ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        // An unlit instance may hold Raylib's own default shader, which is not this class's to
        // free.
        if (IsLit)
            RaylibApi.UnloadShader(Shader);
    }
}
