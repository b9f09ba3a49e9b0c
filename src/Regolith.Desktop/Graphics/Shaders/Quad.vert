layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;

out vec2 uv;
out vec4 tint;

uniform vec2 pictureSize;

void main() {
    uv = texturePoint;
    tint = color;
#ifdef OVERLAY
    gl_Position = vec4(position.xy / pictureSize * 2.0 - 1.0, 0.0, 1.0);
#else
    gl_Position = worldToClip * vec4(position, 1.0);
#endif
}
