// Depths alone, as the sun sees them.

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform mat4 toWorld;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * (toWorld * vec4(position, 1.0));
}

#else

void main()
{
}

#endif
