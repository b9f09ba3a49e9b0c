in vec4 tint;
out vec4 pixel;

#ifdef SURFACE
in vec3 worldPosition;
in vec2 uv;

vec4 surface();
#else
flat in vec4 light;

vec4 surface() {
    return vec4(tint.rgb * light.rgb + hazeColor * light.a, tint.a);
}
#endif

// x: how much the colour is weighted by its alpha here. y: how much it covers what is behind it.
uniform vec2 blending;

void main() {
    pixel = surface();
#ifdef CUTOUT
    if (pixel.a < 0.5) {
        discard;
    }
#endif
#ifdef BLENDED
    pixel = vec4(pixel.rgb * mix(1.0, pixel.a, blending.x), pixel.a * blending.y);
#endif
}
