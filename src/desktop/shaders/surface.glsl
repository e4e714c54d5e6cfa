// Everything opaque.
#include "air.glsl"

passed vec3 place;
passed vec4 normalAndGlow;
passed vec3 albedo;
passed vec3 patternPlace;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // glow, night glow, pattern, bone
layout(location = 4) in vec2 uv;

uniform vec4 tint; // and the least glow
uniform vec3 lamplight;
uniform vec2 patternOffset;

void main()
{
    float lit = finish.y * night;
    place = (toWorld * vec4(position, 1.0)).xyz;
    normalAndGlow = vec4(mat3(toWorld) * normal.xyz, max(max(finish.x, tint.a), lit));
    albedo = mix(color.rgb * tint.rgb, lamplight, unlitShare(lit));
    patternPlace = vec3((uv + patternOffset) / PATTERN_PERIOD, finish.z * 255.0);
    gl_Position = toClip * vec4(place, 1.0);
}

#else

uniform sampler2DArray patterns;
uniform float clock;

uniform vec3 towardsSun, sunLight, skyLight, groundLight;
uniform vec3 towardsRim, rimLight;
uniform int lampCount;
uniform vec4 lampPlaces[MOST_LAMPS]; // and one over the range
uniform vec4 lampColors[MOST_LAMPS];

uniform vec4 safeArea; // its middle, and half its size
uniform vec2 safeEast; // the way that its X axis runs
uniform vec3 poisonColor;
uniform float poisonStrength;

out vec4 pixel;

// Close to a sine with a period of 1, for a third of the work.
vec2 wave(vec2 phase)
{
    vec2 x = fract(phase) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

// Soft blotches from -1 to 1, about a unit across.
float blotches(vec2 at)
{
    vec2 crests = wave(at + 0.3 * wave(at.yx * 0.63));
    return crests.x * crests.y;
}

vec3 painted()
{
    float isWater = step(WATER - 0.5, patternPlace.z);
    vec2 swell = wave(patternPlace.yx * 1.5 + clock * vec2(0.21, 0.17)) * 0.018;
    vec2 at = mix(patternPlace.xy, patternPlace.xy * 0.5 + swell + clock * vec2(0.012, 0.005), isWater);
    float shade = texture(patterns, vec3(at, patternPlace.z)).r * 2.0;

    // Broad stains hide that the pattern repeats.
    shade *= 1.0 + min(patternPlace.z, 1.0) * 0.03 * blotches(place.xz * 0.047);
    return mix(albedo * shade, vec3(1.0), isWater * max(shade - 1.2, 0.0));
}

#if SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;
uniform mat4 toShadow;
uniform vec3 shadow; // its strength, and the size of a texel in the map and in the world

float sunShare(vec3 normal)
{
    vec3 at = (toShadow * vec4(place + normal * shadow.z * 1.5 + towardsSun * 0.03, 1.0)).xyz;
#if SHADOW_TAPS == 1
    float lit = texture(shadowMap, at);
#else
    vec3 apart = vec3(1.1, 0.45, 0.0) * shadow.y, across = vec3(-apart.y, apart.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, at + apart) + texture(shadowMap, at - apart)
        + texture(shadowMap, at + across) + texture(shadowMap, at - across));
#endif
    vec2 fromMiddle = abs(at.xy - 0.5);
    float withinMap = clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 40.0, 0.0, 1.0);
    return mix(1.0, lit, shadow.x * withinMap);
}
#else
float sunShare(vec3 normal)
{
    return 1.0;
}
#endif

vec3 lightOn(vec3 normal, vec3 towardsEye)
{
    vec3 light = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    light += sunLight * max(dot(normal, towardsSun), 0.0) * sunShare(normal);

    for (int i = 0; i < lampCount; i++)
    {
        vec3 towardsLamp = lampPlaces[i].xyz - place;
        float distance = length(towardsLamp) + 0.01;
        float left = max(1.0 - distance * lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * (left * left * max(dot(normal, towardsLamp) / distance * 0.8 + 0.2, 0.0));
    }

    float edge = 1.0 - max(dot(normal, towardsEye), 0.0);
    return light + rimLight * (2.5 * edge * edge * max(dot(normal, towardsRim), 0.0));
}

// Bright colours bend towards white instead of hitting it.
vec3 toneMapped(vec3 color)
{
    const float knee = 0.85;
    vec3 over = max(color - knee, 0.0) / (1.0 - knee);
    return min(color, knee) + (1.0 - knee) * over * inversesqrt(1.0 + over * over);
}

vec4 poisoned(vec4 color)
{
    vec2 turned = vec2(dot(place.xz, safeEast), dot(place.xz, vec2(-safeEast.y, safeEast.x)));
    vec2 outside = abs(turned - safeArea.xy) - safeArea.zw;
    float depth = max(outside.x, outside.y);
    float drift = blotches(place.xz * 0.09 + clock * vec2(0.05, 0.03));
    float share = clamp(depth * 0.3 + 1.0, 0.0, 1.0) * 0.15 + clamp(depth * 3.0, 0.0, 1.0) * 0.5
        + clamp(depth * 0.11, 0.0, 1.0) * 0.2;
    vec3 violet = poisonColor * (0.44 + dot(color.rgb, vec3(0.3, 0.4, 0.2)) + 0.06 * drift);
    float edge = clamp(1.3 - abs(depth) * 5.0, 0.0, 1.0) * poisonStrength;
    vec3 tinted = mix(color.rgb, violet, share * poisonStrength);
    return mix(vec4(tinted, color.a), vec4(poisonColor * 0.4 + 0.62, 0.7), edge * 0.85);
}

void main()
{
    vec3 normal = normalize(normalAndGlow.xyz);
    float glow = normalAndGlow.w;
    vec3 towardsEye = eye - place;
    float distance = length(towardsEye);

    vec3 color = painted();
    vec3 lit = toneMapped(color * pow(lightOn(normal, towardsEye / distance) + 1e-4, vec3(1.0 / 2.2)));
    color = mix(lit, color, unlitShare(glow));
    color = mix(color, fogColor, fogAt(distance) * (1.0 - min(glow, 0.8)));
    pixel = poisoned(vec4(color, bloomShare(glow)));
    pixel.a = max(pixel.a, isCutOut);
}

#endif
