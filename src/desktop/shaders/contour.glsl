// One flat colour, moved along the line of sight: it covers the same pixels at another depth.

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform mat4 toClip;
uniform vec3 eye;
uniform float depth;

void main()
{
    gl_Position = toClip * vec4(position + normalize(position - eye) * depth, 1.0);
}

#else

uniform vec3 color;

out vec4 pixel;

void main()
{
    pixel = vec4(color, 0.0);
}

#endif
