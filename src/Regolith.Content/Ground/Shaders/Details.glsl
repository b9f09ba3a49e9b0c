// Seen from low down, a few cells bear their variant's detail, each in a size and place of its own.
#define DETAILED
uniform sampler2DArray details;

const float detailShare = 0.11;

float hash(ivec2 cell) {
    uint bits = uint(cell.x) * 0x9E3779B1u ^ uint(cell.y) * 0x85EBCA77u;
    bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
    return float(bits >> 8) / 16777216.0;
}

// The colour is already weighted by its alpha.
vec4 detailAt(vec2 point, float layer, float pixel) {
    float luck = hash(ivec2(floor(point))) / detailShare;
    float size = 0.7 + 0.3 * luck;
    vec2 inside = (fract(point) - (1.0 - size) * fract(luck * vec2(37.0, 91.0))) / size;
    float level = log2(pixel * float(textureSize(details, 0).x));
    float strength = min(0.85, 3.0 * (1.0 - cameraPosition.y / detailCeiling));
    return luck < 1.0 ? textureLod(details, vec3(inside, layer), level) * strength : vec4(0.0);
}
