// What lies between the eye and everything in the world.

uniform mat4 toWorld;
uniform mat4 toClip;
uniform vec3 eye;
uniform vec3 fogColor;
uniform vec2 fogRange;  // where it starts, and one over its depth
uniform float night;
uniform float isCutOut; // 1 when the picture's alpha is to tell what it covers, instead of what glows

float fogAt(float distance)
{
    return clamp((distance - fogRange.x) * fogRange.y, 0.0, 1.0);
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
