// A bell-shaped blur along one axis. Each tap falls between two texels and so reads both.
#include "screen.glsl"

#ifndef VERTEX

uniform sampler2D source;
uniform vec2 stride;
uniform float strength;

out vec4 pixel;

void main()
{
    vec4 inner = texture(source, uv + stride * 0.7) + texture(source, uv - stride * 0.7);
    vec4 outer = texture(source, uv + stride * 2.4) + texture(source, uv - stride * 2.4);
    pixel = (inner * 0.36 + outer * 0.14) * strength;
}

#endif
