in vec2 uv;
in vec4 tint;
out vec4 pixel;

uniform sampler2D mainTexture;

void main() {
#ifdef PLAIN
    pixel = tint;
#elif defined(OVERLAY)
    // Icons are read at a glance, so lean towards the sharper mipmap.
    pixel = texture(mainTexture, uv, -0.4) * tint;
#else
    pixel = texture(mainTexture, uv) * tint;
#endif
}
