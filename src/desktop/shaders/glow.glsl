// A small copy of what glows.
#include "screen.glsl"

#ifndef VERTEX

uniform sampler2D world;
uniform vec2 reach;

out vec4 pixel;

vec3 glowAt(float x, float y)
{
    vec4 color = texture(world, uv + reach * vec2(x, y));
    return color.rgb * color.a;
}

void main()
{
    pixel = vec4((glowAt(-1.0, -1.0) + glowAt(1.0, -1.0) + glowAt(-1.0, 1.0) + glowAt(1.0, 1.0)) / 4.0, 1.0);
}

#endif
