// The interface. Pictures and tints are premultiplied.

passed vec3 uvAndGreyness;
passed vec4 tint;

#ifdef VERTEX

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float greyness;

uniform vec2 screenSize;

void main()
{
    uvAndGreyness = vec3(uv, greyness);
    tint = color;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    vec4 color = texture(picture, uvAndGreyness.xy);
    float luma = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    pixel = vec4(mix(color.rgb, vec3(luma), uvAndGreyness.z), color.a) * tint;
}

#endif
