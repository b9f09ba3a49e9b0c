in vec2 uv;
in vec4 tint;
out vec4 pixel;

uniform sampler2D mainTexture;

void main() {
#ifdef PLAIN
    pixel = tint;
#else
    pixel = texture(mainTexture, uv) * tint;
#endif
}
