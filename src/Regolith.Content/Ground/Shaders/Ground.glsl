uniform sampler2D corners;
uniform sampler2DArray patterns;
uniform sampler2DArray details;

const float borderSway = 3.6;
const float detailShare = 0.11;

float hash(ivec2 cell) {
    uint bits = uint(cell.x) * 0x9E3779B1u ^ uint(cell.y) * 0x85EBCA77u;
    bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
    return float(bits >> 8) / 16777216.0;
}

// The four cells that meet at the lower corner of the point's cell. The last of them is that cell.
vec4 tilesAround(vec2 point) {
    ivec2 corner = clamp(ivec2(floor(point)) + rim, 0, int(mapSize.x) + 2 * rim);
    return floor(texelFetch(corners, corner, 0) * 255.0 + 0.5);
}

// Turned off the grid and swayed, a pattern never lines up with its next copy.
vec2 patternPoint(vec2 point) {
    vec2 wave = abs(fract(point.yx * vec2(0.021, 0.017) + point * 0.006) * 2.0 - 1.0);
    vec2 swayed = point + 2.8 * wave * wave * (3.0 - 2.0 * wave);
    return mat2(0.94, 0.34, -0.34, 0.94) * swayed / patternSpan;
}

// A few cells bear their variant's detail, each in a size and place of its own.
vec3 withDetail(vec3 color, vec2 point, float kind, float pixel) {
    float luck = hash(ivec2(floor(point))) / detailShare;
    if (luck < 1.0) {
        float tile = kind * float(variants) + mod(tilesAround(point).w, float(variants));
        float size = 0.7 + 0.3 * luck;
        vec2 inside = (fract(point) - (1.0 - size) * fract(luck * vec2(37.0, 91.0))) / size;
        float level = log2(pixel * float(textureSize(details, 0).x));
        vec4 detail = textureLod(details, vec3(inside, tile), level);
        color = color * (1.0 - detail.a) + detail.rgb;
    }
    return color;
}

// Lava and slime breathe.
vec3 enlivened(vec3 color, float kind, vec4 land) {
    float beat = abs(fract(time * 0.22 + land.a * 7.0 + land.r * 0.7) * 2.0 - 1.0) - 0.4;
    float glow = kind == float(moltenLava) ? color.g * 0.9 : kind == float(slurm) ? color.r * 0.7 : 0.0;
    return color * (1.0 + glow * beat);
}

vec4 surface() {
    vec2 point = worldPosition.xz;
    float pixel = sqrt(length(dFdx(point)) * length(dFdy(point)));
    vec4 land = landAt(point);

    // The climates come in terraces several cells wide, so borders wander by about a cell to lose their right angles.
    // Not at the map's edge and the warning line, though: those were ruled.
    vec2 fromCentre = abs(point - 0.5 * mapSize.x);
    float inset = 0.5 * mapSize.x - max(fromCentre.x, fromCentre.y);
    float fromLine = min(inset, abs(inset - dangerWidth - 0.5));
    vec2 bent = point + land.rg * borderSway * clamp(0.4 * (fromLine - 0.8), 0.0, 1.0) + 0.5;

    vec4 kinds = floor(tilesAround(bent) / float(variants));

    // Each of the four cells around the corner votes for its surface; the two strongest are drawn.
    vec2 east = fract(bent), west = 1.0 - east;
    vec4 weights = vec4(west.x, east.x, west.x, east.x) * vec4(west.y, west.y, east.y, east.y);
    vec4 votes = weights
        + weights.yxwz * vec4(equal(kinds, kinds.yxwz))
        + weights.zwxy * vec4(equal(kinds, kinds.zwxy))
        + weights.wzyx * vec4(equal(kinds, kinds.wzyx));

    // With the surface in the low bits of its vote, one maximum finds both.
    vec4 ranked = floor(votes * 1023.0) * 32.0 + kinds;
    float best = max(max(ranked.x, ranked.y), max(ranked.z, ranked.w));
    float kind = mod(best, 32.0);
    ranked *= vec4(notEqual(kinds, vec4(kind)));
    float next = max(max(ranked.x, ranked.y), max(ranked.z, ranked.w));
    float lead = (best - next) / (1023.0 * 32.0);

    vec2 onPattern = patternPoint(point);
    float level = log2(pixel / patternSpan * float(textureSize(patterns, 0).x));
    vec4 paint = textureLod(patterns, vec3(onPattern, kind), level);
    vec3 color = paint.rgb;

    if (lead > 0.5)
        color = withDetail(color, point, kind, pixel);

    if (lead < 0.95) {
        // A pattern's alpha is how high it lies: the higher ground has a bright lip and shades the lower.
        vec4 other = textureLod(patterns, vec3(onPattern, mod(next, 32.0)), level);
        float rise = clamp((paint.a - other.a) * 8.0, -1.0, 1.0);
        float near = 1.0 - lead / 0.95;
        color *= 1.0 + near * near * (rise > 0.0 ? 0.14 : 0.3) * rise;
        color = mix(other.rgb, color, clamp(0.5 + lead / (0.2 + 4.0 * pixel), 0.0, 1.0));
    }

    color = enlivened(color, kind, land);
    color *= 1.0 + land.b * vec3(0.95, 0.85, 0.62) + land.a * vec3(0.26, 0.2, 0.1);
    return vec4(hazed(framed(color, point, pixel), worldPosition), 1.0);
}
