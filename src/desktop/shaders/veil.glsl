// Everything see-through: particles, lines, rings, halos, skirts.
#include "air.glsl"

passed vec4 tint;
passed vec3 shapePlace;
passed vec3 finish; // how much of it is unlit, blooms and covers

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 look; // glow, night glow, how additive, shape
layout(location = 3) in vec2 uv;

uniform vec3 brightness;

void main()
{
    vec4 place = toWorld * vec4(position, 1.0);
    float glow = max(look.x, look.y);
    float presence = look.y > 0.0 ? night : 1.0;

    tint.rgb = fogged(color.rgb * mix(brightness, vec3(1.0), unlitShare(glow)), fogAt(place.xyz), glow);
    tint.a = color.a * presence;
    shapePlace = vec3(uv, look.w * 255.0);
    finish = vec3(unlitShare(glow), bloomShare(glow), 1.0 - look.z);
    gl_Position = toClip * place;
}

#else

uniform sampler2DArray shapes;

// The picture's alpha is taken by the glow, so how much is covered goes out through a second colour.
layout(location = 0, index = 0) out vec4 pixel;
layout(location = 0, index = 1) out vec4 cover;

void main()
{
    vec2 shape = texture(shapes, shapePlace).rg;
    float shade = shape.r * 2.0;
    float alpha = tint.a * shape.g;
    vec3 color = mix(tint.rgb * min(shade, 1.0), vec3(1.0), max(shade - 1.0, 0.0) * finish.x);

    pixel = vec4(color, mix(finish.y, finish.z, isCutOut)) * alpha;
    cover = vec4(alpha * finish.z);
}

#endif
