// Everything opaque, in two ways. Small, plain triangles (FINE) are coloured at their corners, once in the sun and once
// in the shade, which leaves their pixels next to nothing to do. Broad or patterned ones are coloured pixel by pixel.
#include "air.glsl"
#include "lighting.glsl"

// Light is taken inside the triangle: carried past the edge of a sliver it would sparkle, or fall below zero.
passed vec3 shadowPlace;
#ifdef FINE
centroid passed vec4 inShade;
centroid passed vec3 inSun;
#else
passed vec3 place, facing, albedo;
centroid passed vec3 inShade, inSun;
passed vec4 patternPlace; // with the layer, and 1 for water
passed vec4 haze;         // the place in the safe area, the fog, the glow
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish; // glow, night glow, pattern, bone
layout(location = 4) in vec2 uv;

uniform vec4 tint; // and the least glow
uniform vec3 lamplight;
uniform vec2 patternOffset;
uniform mat4 toShadow;
uniform vec2 shadow; // its strength, and the size of one of its texels in the world

void main()
{
    vec3 at = (toWorld * vec4(position, 1.0)).xyz;
    vec3 outwards = normalize(mat3(toWorld) * normal.xyz);
    gl_Position = toClip * vec4(at, 1.0);
    shadowPlace = (toShadow * vec4(at + outwards * shadow.y * 1.5 + towardsSun * 0.03, 1.0)).xyz;

    float lit = finish.y * night;
    float glow = max(max(finish.x, tint.a), lit);
    vec3 paint = mix(color.rgb * tint.rgb, lamplight, unlitShare(lit));
    vec3 ambient = ambientOn(outwards, normalize(eye - at));
    vec3 sun = sunOn(outwards);
    vec3 shaded = eased(ambient + sun * (1.0 - shadow.x)), sunlit = eased(ambient + sun);

#ifdef FINE
    vec3 lamplit = lampsOn(at, outwards);
    float fog = fogAt(at), poison = poisonShare(depthInPoison(inSafeArea(at)));
    inShade = vec4(seen(paint, shaded + lamplit, glow, fog, poison), max(bloomShare(glow), isCutOut));
    inSun = seen(paint, sunlit + lamplit, glow, fog, poison);
#else
    place = at;
    facing = outwards;
    albedo = paint;
    inShade = shaded;
    inSun = sunlit;
    haze = vec4(inSafeArea(at), fogAt(at), glow);

    float layer = finish.z * 255.0, isWater = step(WATER - 0.5, layer);
    vec2 onPattern = (uv + patternOffset) / PATTERN_PERIOD;
    patternPlace = vec4(mix(onPattern, onPattern * 0.5 + clock * vec2(0.012, 0.005), isWater), layer, isWater);
#endif
}

#else

uniform sampler2DShadow shadowMap;

out vec4 pixel;

float sunShare()
{
#if SHADOW_TAPS == 0
    return 1.0;
#else
    vec2 fromMiddle = abs(shadowPlace.xy - 0.5);
    float offMap = clamp(max(fromMiddle.x, fromMiddle.y) * 40.0 - 19.0, 0.0, 1.0);
#if SHADOW_TAPS == 1 || defined(FINE)
    return max(texture(shadowMap, shadowPlace), offMap);
#else
    const vec3 a = vec3(0.9, 0.25, 0.0) / SHADOW_SIZE, b = vec3(-0.67, 0.65, 0.0) / SHADOW_SIZE;
    float lit = texture(shadowMap, shadowPlace + a) + texture(shadowMap, shadowPlace + b)
        + texture(shadowMap, shadowPlace - a - b);
    return max(lit / 3.0, offMap);
#endif
#endif
}

#ifdef FINE

void main()
{
    pixel = vec4(mix(inShade.rgb, inSun, sunShare()), inShade.a);
}

#else

uniform sampler2DArray patterns;

// Close to a sine with a period of 1, for a third of the work.
vec2 wave(vec2 phase)
{
    vec2 x = fract(phase) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

void main()
{
    // One drifting pair of waves rocks the water and stirs the poison.
    vec2 swell = wave(place.zx * 0.09 + place.xz * 0.03 + clock * vec2(0.21, 0.17));
    float shade = texture(patterns, vec3(patternPlace.xy + swell * 0.018 * patternPlace.w, patternPlace.z)).r * 2.0;
    vec3 paint = albedo * shade + patternPlace.w * max(shade - 1.2, 0.0) * 0.5;

    float depth = depthInPoison(haze.xy);
    float poison = poisonShare(depth) * (1.0 + 0.07 * swell.x * swell.y);
    vec3 light = mix(inShade, inSun, sunShare()) + lampsOn(place, facing);
    pixel = vec4(seen(paint, light, haze.w, haze.z, poison), bloomShare(haze.w));

    float edge = clamp(1.3 - abs(depth) * 6.0, 0.0, 0.85) * poisonColor.a;
    pixel = mix(pixel, vec4(poisonColor.rgb * 0.4 + 0.62, 0.7), edge);
    pixel.a = max(pixel.a, isCutOut);
}

#endif
#endif
