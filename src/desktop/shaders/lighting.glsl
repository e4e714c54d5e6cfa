// How light, fog and poison turn the paint of a surface into what is seen.

uniform vec3 towardsSun, sunLight, skyLight, groundLight;
uniform vec3 eye, towardsRim, rimLight;
uniform float clock;

// Two entries to a lamp: its place and one over its range, then its light. The array is far longer than any list, or
// a software renderer would unroll the loop and pay for every lamp that there might be.
uniform vec4 lamps[128];
uniform int lampEntries;

uniform vec4 safeArea;    // its middle, and half its size
uniform vec2 safeEast;    // the way that its X axis runs
uniform vec4 poisonColor; // and how much of it this surface takes

vec3 ambientOn(vec3 normal, vec3 towardsEye)
{
    float edge = 1.0 - max(dot(normal, towardsEye), 0.0);
    vec3 rim = rimLight * (2.5 * edge * edge * max(dot(normal, towardsRim), 0.0));
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + rim;
}

vec3 sunOn(vec3 normal)
{
    return sunLight * max(dot(normal, towardsSun), 0.0);
}

vec3 lampsOn(vec3 place, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampEntries; i += 2)
    {
        vec3 towardsLamp = lamps[i].xyz - place;
        float squared = dot(towardsLamp, towardsLamp) + 0.01, nearness = inversesqrt(squared);
        float left = max(1.0 - squared * nearness * lamps[i].w, 0.0);
        light += lamps[i + 1].rgb * (left * left * max(dot(normal, towardsLamp) * nearness * 0.8 + 0.2, 0.0));
    }

    return light;
}

// Close to raising light to the power of 2 / 2.2, so that a square root can finish its way to the screen's gamma.
vec3 eased(vec3 light)
{
    return light * 0.82 + sqrt(light) * 0.18;
}

vec2 inSafeArea(vec3 place)
{
    return vec2(dot(place.xz, safeEast), dot(place.xz, vec2(-safeEast.y, safeEast.x))) - safeArea.xy;
}

float depthInPoison(vec2 fromMiddle)
{
    vec2 outside = abs(fromMiddle) - safeArea.zw;
    return max(outside.x, outside.y);
}

// A breath of it before the edge, a step at the edge, and thicker from there on.
float poisonShare(float depth)
{
    vec3 stages = clamp(depth * vec3(0.3, 3.0, 0.11) + vec3(1.0, 0.0, 0.0), 0.0, 1.0);
    return poisonColor.a * dot(stages, vec3(0.15, 0.5, 0.2));
}

// Bright colours bend towards white instead of hitting it.
vec3 toneMapped(vec3 color)
{
    const float knee = 0.85;
    vec3 over = max(color - knee, 0.0) / (1.0 - knee);
    return min(color, knee) + (1.0 - knee) * over * inversesqrt(1.0 + over * over);
}

vec3 seen(vec3 paint, vec3 light, float glow, float fog, float poison)
{
    vec3 color = fogged(mix(toneMapped(paint * sqrt(light)), paint, unlitShare(glow)), fog, glow);
    return mix(color, poisonColor.rgb * (0.44 + dot(color, vec3(0.3, 0.4, 0.2))), poison);
}
