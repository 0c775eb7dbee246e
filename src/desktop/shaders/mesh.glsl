// Meshes, lit per vertex in gamma space; only textures and cast shadows are per pixel.
// Switches: SKINNED, TEXTURED, SHADOWED, and in place of the light GLOW or SILHOUETTE.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 boneAndSlot;
layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 firstTint;
layout(location = 9) in vec4 secondTint;

uniform mat4 viewProjection;
uniform mat4 bones[16];
uniform mat4 toShadowMap;
uniform vec4 eye; // A point, or with w = 0 the direction towards a parallel view.
uniform vec3 toSun;
uniform vec3 daylight;
uniform vec2 tiling;

out vec4 base;
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef SHADOWED
out vec3 sunlit;
out vec3 shadowPoint;
#endif

const vec3 GroundLight = vec3(.74, .64, .60);
const vec3 SkyLight = vec3(.72, .71, .84);
const vec3 SunLight = vec3(.31, .32, .18);
const float ShadowNormalOffset = .07;

vec3 ambient(vec3 n, vec3 toEye, float height)
{
    float occlusion = mix(mix(.8, 1., clamp(height / .9, 0., 1.)), 1., max(n.y, 0.));
    float rim = 1. - max(dot(n, toEye), 0.);
    return mix(GroundLight, SkyLight, n.y * .5 + .5) * occlusion + .2 * rim * rim * rim;
}

float gloss(vec3 n, vec3 toEye)
{
    float x = max(dot(n, normalize(toSun + toEye)), 0.);
    float x5 = x * x * x * x * x;
    float x10 = x5 * x5;
    return .09 * x10 * x10;
}

// By the cofactors, which keep a normal upright under uneven scaling.
vec3 turn(vec3 n)
{
    vec3 x = rowX.xyz, y = rowY.xyz, z = rowZ.xyz;
    return normalize(vec3(dot(cross(y, z), n), dot(cross(z, x), n), dot(cross(x, y), n)));
}

void main()
{
    vec4 local = vec4(position, 1);
    vec3 localNormal = normal;
#ifdef SKINNED
    mat4 bone = bones[int(boneAndSlot.x)];
    local = vec4((bone * local).xyz, 1);
    localNormal = mat3(bone) * normal;
#endif
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    gl_Position = viewProjection * vec4(world, 1);
    vec4 albedo = color * (boneAndSlot.y > .5 ? secondTint : firstTint);
#ifdef TEXTURED
    uv = texturePoint * tiling;
#endif

#if defined(GLOW)
    base = vec4(albedo.rgb * albedo.a, albedo.a);
#elif !defined(SILHOUETTE)
    vec3 n = turn(localNormal);
    vec3 toEye = normalize(eye.xyz - world * eye.w);
    vec3 shade = albedo.rgb * ambient(n, toEye, world.y) * daylight;
    vec3 sun = (albedo.rgb * SunLight * smoothstep(-.1, .95, dot(n, toSun)) + gloss(n, toEye)) * daylight;
#ifdef SHADOWED
    // Here alpha says whether shadows fall on the surface.
    base = vec4(shade + sun * (1. - albedo.a), 1);
    sunlit = sun * albedo.a;
    shadowPoint = (toShadowMap * vec4(world + n * ShadowNormalOffset, 1)).xyz * .5 + .5;
#else
    base = vec4(shade + sun, 1);
#endif
#endif
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

#ifdef SILHOUETTE
uniform vec4 silhouette;

void main()
{
    pixel = silhouette;
}
#else
in vec4 base;
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D baseMap;
#endif
#ifdef SHADOWED
in vec3 sunlit;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

const float ShadowBias = .0006;
const float TapTexels = 1.1;

float exposure()
{
    vec3 point = vec3(shadowPoint.xy, min(shadowPoint.z, 1.) - ShadowBias);
    float reach = TapTexels / float(textureSize(shadowMap, 0).x);
    return .25 * (texture(shadowMap, point + vec3(reach, 0, 0)) + texture(shadowMap, point - vec3(reach, 0, 0))
        + texture(shadowMap, point + vec3(0, reach, 0)) + texture(shadowMap, point - vec3(0, reach, 0)));
}
#endif

void main()
{
    pixel = base;
#ifdef SHADOWED
    pixel.rgb += sunlit * exposure();
#endif
#ifdef TEXTURED
    pixel *= texture(baseMap, uv);
#endif
}
#endif
#endif
