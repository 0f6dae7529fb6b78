out vec3 ray;

// One clockwise triangle covers the screen at the far plane, so the sky is shaded only where no mesh is.
void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    ray = mat3(clipToRay) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
