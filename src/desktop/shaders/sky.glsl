// The sky, wherever nothing else was drawn.
#include "screen.glsl"

#ifndef VERTEX

uniform sampler2D colors;
uniform mat4 fromClip;
uniform vec3 eye;
uniform float height; // the sine of the angle at which the last colour is reached

out vec4 pixel;

void main()
{
    vec4 point = fromClip * vec4(uv * 2.0 - 1.0, 0.9, 1.0);
    float rise = normalize(point.xyz / point.w - eye).y;
    pixel = vec4(texture(colors, vec2(rise / height, 0.5)).rgb, 0.0);
}

#endif
