// The last look at the world, before the interface is laid over it.
#include "screen.glsl"

#ifndef VERTEX

uniform sampler2D world;
uniform sampler2D bloom;
uniform vec2 texel;
uniform float vignette;

out vec4 pixel;

#ifdef SMOOTH_EDGES
float lumaAt(float x, float y)
{
    return dot(texture(world, uv + texel * vec2(x, y)).rgb, vec3(0.3, 0.55, 0.15));
}

// Finds which way an edge runs from the four corners of the pixel, and blurs along it.
vec3 worldColor()
{
    float lowLeft = lumaAt(-0.5, -0.5), lowRight = lumaAt(0.5, -0.5);
    float highLeft = lumaAt(-0.5, 0.5), highRight = lumaAt(0.5, 0.5);
    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    vec2 size = abs(along);
    float contrast = clamp(max(size.x, size.y) * 14.0 - 0.5, 0.0, 1.0);
    vec2 reach = along / max(min(size.x, size.y), max(size.x, size.y) * 0.3 + 1e-4) * 0.36 * contrast * texel;
    return (texture(world, uv + reach).rgb + texture(world, uv - reach).rgb) / 2.0;
}
#else
vec3 worldColor()
{
    return texelFetch(world, ivec2(gl_FragCoord.xy), 0).rgb;
}
#endif

void main()
{
    const vec3 dusk = vec3(0.08, 0.06, 0.2);

    vec3 color = worldColor();
#ifdef BLOOM
    color += texture(bloom, uv).rgb * (1.0 - color);
#endif
    vec2 fromMiddle = uv * 2.0 - 1.0;
    pixel = vec4(mix(color, dusk, vignette * smoothstep(0.55, 2.1, dot(fromMiddle, fromMiddle))), 1.0);
}

#endif
