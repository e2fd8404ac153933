namespace Parapet.Desktop.Rendering;

/// <summary>
/// The shaders of solid models, in three variants: SCENERY works out all it can at the vertices, PROP adds a glint and
/// a rim for each pixel, and SKINNED is a prop on bones whose grain is camouflage. Light is summed in squared colours.
/// Two more names spare the vertices work: scenery that is MATTE has no gloss at any vertex, so no glint or reflection
/// to work out, and only what is drawn with LAMPS loops over point lights, which most pieces are out of reach of. What is
/// drawn NEAR lies wholly short of where the fog begins, and is spared working the fog out for each pixel. The fog reads
/// a pixel's depth from what the vertices hand down, not from the pixel's own place, which costs the software
/// driver more for each triangle.
/// </summary>
internal static class ModelShaders
{
    public const string Scenery = "SCENERY";
    public const string Matte = "MATTE";
    public const string Lamps = "LAMPS";
    public const string Near = "NEAR";
    public const string Prop = "PROP";
    public const string Skinned = "SKINNED";

    private const string Placement = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 packedNormal;
        layout(location = 2) in vec4 paint;  // colour, openness
        layout(location = 3) in vec4 finish; // gloss, grain and glow in hundredths, bone
        uniform mat4 worldToClip;
        #ifdef SKINNED
        uniform vec4 bones[72];
        mat4x3 placement() {
            int first = int(finish.w) * 3;
            return transpose(mat3x4(bones[first], bones[first + 1], bones[first + 2]));
        }
        #else
        uniform mat4 model;
        mat4x3 placement() { return mat4x3(model); }
        #endif

        """;

    public const string DepthVertex =
        Placement + "void main() { gl_Position = worldToClip * vec4(placement() * vec4(position, 1.0), 1.0); }";

    public const string DepthFragment = "void main() {}";

    public const string LitVertex =
        Placement
        + """
            uniform mat4 worldToShadow;
            uniform vec3 eye, sunDirection, sunColour, skyColour, bounceColour, tint;
            uniform float shadowLift;
            #ifdef LAMPS
            uniform int lightCount;
            uniform vec4 lights[16]; // in pairs: position and 1 / range squared, then colour
            #endif
            out vec4 ambient; // and grain
            out vec4 sunlit;  // and the share of fog that it takes
            out vec4 shadowCoord; // and the depth, by which fog thickens
            #ifdef SKINNED
            out vec3 pattern;
            #else
            out vec2 pattern;
            #endif
            #ifndef SCENERY
            out vec4 normalGloss, toEyeOpenness;
            #endif

            vec3 lampLight(vec3 world, vec3 normal) {
                vec3 sum = vec3(0.0);
            #ifdef LAMPS
                for (int i = 0; i < lightCount; i++) {
                    vec3 toLamp = lights[2 * i].xyz - world;
                    float squared = dot(toLamp, toLamp) + 1e-4;
                    float reach = max(1.0 - squared * lights[2 * i].w, 0.0);
                    float facing = max(dot(normal, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
                    sum += lights[2 * i + 1].rgb * (reach * reach * facing);
                }
            #endif
                return sum;
            }

            void main() {
                mat4x3 place = placement();
                vec3 world = place * vec4(position, 1.0);
                vec3 ownNormal = packedNormal.xyz * 2.0 - 1.0;
                vec3 normal = normalize(mat3(place) * ownNormal);
                vec3 albedo = paint.rgb * tint;
                albedo *= albedo;
                float open = paint.a, gloss = finish.x * 0.01, glow = finish.z * 0.01, lit = max(1.0 - glow, 0.0);

                // Occlusion takes blue first, so that creases go warm instead of grey.
                vec3 shade = open * mix(vec3(1.0), vec3(open), vec3(0.0, 0.28, 0.4));
                vec3 light = mix(bounceColour, skyColour, normal.y * 0.4 + 0.6) * shade;
                light += lampLight(world, normal) * (0.5 + 0.5 * open);
                // A little glow is daylight through cloth or leaves, and fades with the day; a lot is a lamp.
                vec3 glowLight = mix(min(skyColour + sunColour, 1.35), vec3(1.35), smoothstep(0.25, 0.45, glow));
                ambient = vec4(albedo * (light * lit + glowLight * glow), finish.y * 0.01);
                sunlit = vec4(albedo * sunColour * (0.5 + 0.5 * open) * lit, lit);

            #if defined(SCENERY) && defined(MATTE)
                sunlit.rgb *= clamp(dot(normal, sunDirection) * 1.25, 0.0, 1.0);
            #elif defined(SCENERY)
                float facing = clamp(dot(normal, sunDirection) * 1.25, 0.0, 1.0);
                vec3 view = normalize(eye - world);
                float glint = max(dot(normal, normalize(view + sunDirection)), 0.0);
                glint *= glint; glint *= glint; glint *= glint; glint *= glint;
                sunlit.rgb = (sunlit.rgb + sunColour * (0.45 * gloss * glint)) * facing;
                ambient.rgb += skyColour * (0.2 * gloss * open * clamp(reflect(-view, normal).y + 0.1, 0.0, 1.0));
            #else
                normalGloss = vec4(normal, gloss);
                toEyeOpenness = vec4(eye - world, open);
            #endif

            #ifdef SKINNED
                pattern = position * 27.0 + finish.w * 1.7;
                sunlit.a *= 0.55; // figures stand out of the fog
            #else
                // In the mesh's own space, so that grain travels with what moves.
                vec3 axis = abs(ownNormal);
                pattern = (axis.y > 0.7 ? position.xz : vec2(axis.x > axis.z ? position.z : position.x, position.y)) * 0.19;
            #endif
                gl_Position = worldToClip * vec4(world, 1.0);
                shadowCoord = vec4((worldToShadow * vec4(world + normal * shadowLift, 1.0)).xyz, gl_Position.w);
            }
            """;

    public const string LitFragment = """
        in vec4 ambient, sunlit;
        in vec4 shadowCoord;
        #ifdef SKINNED
        in vec3 pattern;
        #else
        in vec2 pattern;
        #endif
        #ifndef SCENERY
        in vec4 normalGloss, toEyeOpenness;
        #endif
        uniform sampler2D grain;
        uniform sampler2DShadow shadows;
        uniform vec2 shadowTexel;
        uniform vec3 sunDirection, sunColour, skyColour, rim, fogColour;
        uniform vec3 fog; // start, density, limit
        uniform float mark;
        out vec4 result;

        float sunVisibility() {
            vec3 a = vec3(vec2(0.8, 0.3) * shadowTexel, 0.0), b = vec3(vec2(-0.3, 0.8) * shadowTexel, 0.0);
            vec3 at = shadowCoord.xyz;
            return 0.25 * (texture(shadows, at + a) + texture(shadows, at - a)
                         + texture(shadows, at + b) + texture(shadows, at - b));
        }

        void main() {
            float sun = sunVisibility();
        #ifndef SCENERY
            vec3 normal = normalize(normalGloss.xyz);
            sun *= clamp(dot(normal, sunDirection) * 1.25, 0.0, 1.0);
        #endif
            vec3 colour = ambient.rgb + sunlit.rgb * sun;

        #ifdef SKINNED
            float blotch = dot(sin(pattern + 1.3 * sin(pattern.yzx * 1.3)), vec3(1.0));
            colour *= 1.0 + ambient.a * (0.55 * smoothstep(0.75, 0.9, blotch) - 0.42 * smoothstep(0.5, 0.65, -blotch));
        #else
            colour *= 1.0 + ambient.a * (texture(grain, pattern).r - 0.5) * vec3(0.8, 1.0, 1.2);
        #endif

        #ifndef SCENERY
            vec3 view = normalize(toEyeOpenness.xyz);
            float edge = 1.0 - clamp(dot(normal, view), 0.0, 1.0);
            float glint = max(dot(normal, normalize(view + sunDirection)), 0.0);
            glint *= glint * glint; glint *= glint; glint *= glint; glint *= glint;
            float sheen = smoothstep(-0.1, 0.9, reflect(-view, normal).y);
            vec3 shine = sunColour * (0.55 * glint * sun) + skyColour * (0.25 * sheen);
            colour += (rim * (edge * edge * edge) + shine * normalGloss.w) * toEyeOpenness.w;
        #endif

            colour *= inversesqrt(0.92 + 0.42 * colour * colour); // rolls highlights off
        #ifndef NEAR
            float haze = max(shadowCoord.w - fog.x, 0.0) * fog.y;
            colour = mix(colour, fogColour, min(haze / (1.0 + 0.6 * haze), fog.z) * sunlit.a);
        #endif
            result = vec4(sqrt(max(colour, 0.0)), mark);
        }
        """;
}
