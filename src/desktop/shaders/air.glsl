// What lies between the eye and everything in the world.

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec3 fogColor;
uniform vec4 fogPlane;  // where the fog starts, scaled so that it is whole at a distance of 1
uniform float night;
uniform float isCutOut; // 1 when the picture's alpha is to tell what it covers, instead of what glows

// It runs on below 0 and above 1, so that it can be spread over a triangle of any size.
float fogAt(vec3 place)
{
    return dot(fogPlane, vec4(place, 1.0));
}

vec3 fogged(vec3 color, float fog, float glow)
{
    return mix(color, fogColor, clamp(fog, 0.0, 1.0) * (1.0 - min(glow, 0.8)));
}

// Glow first frees a colour from the light, and then makes it bloom.
float unlitShare(float glow)
{
    return min(glow * 2.0, 1.0);
}

float bloomShare(float glow)
{
    return max(glow * 1.6 - 0.6, 0.0);
}
