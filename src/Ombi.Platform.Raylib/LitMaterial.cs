using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Ombi.Platform.Raylib;

/// <summary>
/// One raylib material with a small lighting shader: a sun from above and in front, plus enough
/// ambient light that the shaded side of a shape stays bright for a child's eye. Unlit materials
/// switch the light off through a uniform, so every mesh shares the same shader.
/// </summary>
internal sealed unsafe class LitMaterial : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec3 uvRow0;
        uniform vec3 uvRow1;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            vec3 uv = vec3(vertexTexCoord, 1.0);
            fragTexCoord = vec2(dot(uvRow0, uv), dot(uvRow1, uv));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform float lit;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float sun = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            float light = mix(1.0, min(0.62 + 0.45 * sun, 1.05), lit);
            finalColor = vec4(min(base.rgb * light, vec3(1.0)), base.a);
        }
        """;

    private readonly int litLocation;
    private readonly int uvRow0Location;
    private readonly int uvRow1Location;
    private readonly Texture2D whiteTexture;
    private RlMaterial material;
    private float currentLit = -1f;
    private (Vector3, Vector3) currentUv;

    public LitMaterial()
    {
        material = Rl.LoadMaterialDefault();
        whiteTexture = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        var shader = Rl.LoadShaderFromMemory(VertexShader, FragmentShader);
        if (Rl.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault())
        {
            material.Shader = shader;
            litLocation = Rl.GetShaderLocation(shader, "lit");
            uvRow0Location = Rl.GetShaderLocation(shader, "uvRow0");
            uvRow1Location = Rl.GetShaderLocation(shader, "uvRow1");
            // The sun comes from above, a little from the left and from behind the viewer
            // (game space: -X, +Y, -Z; raylib space mirrors Z).
            var sun = Vector3.Normalize(WorldSpace.ToRaylib(new Vector3(0.4f, -1f, 0.55f)));
            Rl.SetShaderValue(shader, Rl.GetShaderLocation(shader, "lightDirection"), sun, ShaderUniformDataType.Vec3);
            HasLighting = true;
        }
        else
        {
            litLocation = -1;
            uvRow0Location = -1;
            uvRow1Location = -1;
        }
    }

    /// <summary>False when the lighting shader did not compile; meshes then draw flat.</summary>
    public bool HasLighting { get; }

    /// <summary>Prepares the material for one mesh: its colour, texture, whether it is lit, and how its texture coordinates run.</summary>
    public ref RlMaterial For(Raylib_cs.Color color, Texture2D? texture, bool lit, Vector3 uvRow0, Vector3 uvRow1)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture ?? whiteTexture;
        var value = lit ? 1f : 0f;
        if (HasLighting && value != currentLit)
        {
            Rl.SetShaderValue(material.Shader, litLocation, value, ShaderUniformDataType.Float);
            currentLit = value;
        }
        if (HasLighting && (uvRow0, uvRow1) != currentUv)
        {
            Rl.SetShaderValue(material.Shader, uvRow0Location, uvRow0, ShaderUniformDataType.Vec3);
            Rl.SetShaderValue(material.Shader, uvRow1Location, uvRow1, ShaderUniformDataType.Vec3);
            currentUv = (uvRow0, uvRow1);
        }
        return ref material;
    }

    public void Dispose()
    {
        if (HasLighting) Rl.UnloadShader(material.Shader);
        // The maps array belongs to the material; the default texture is raylib's own and stays.
        Rl.MemFree(material.Maps);
    }
}
