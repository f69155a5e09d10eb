out vec3 ray;

// One triangle that covers the screen, at the greatest depth.
void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    ray = viewForward + viewRight * corner.x + viewUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
