// The first stage of every shader that covers the whole picture, which takes one triangle and no vertices.

passed vec2 uv;

#ifdef VERTEX

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.999999, 1.0);
}

#endif
