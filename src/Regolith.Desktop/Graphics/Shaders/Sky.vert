// One triangle that covers the picture at the far plane.
uniform vec3 throughCorner[3];

out vec4 tint;
out vec3 worldPosition;
out vec2 uv;

void main() {
    uv = vec2(gl_VertexID & 2, (gl_VertexID & 1) << 1);
    tint = vec4(1.0);
    worldPosition = cameraPosition + throughCorner[gl_VertexID];
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
}
