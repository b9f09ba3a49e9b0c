// The ground is mixed from flat tones, which blend for next to nothing. Then one pattern is looked up and added, and
// it fades out wherever the next pixel may take another.
uniform sampler2D corners;
uniform sampler2D tones;
uniform sampler2DArray patterns;

const float borderSway = 3.6;

struct Coat {
    vec3 tone;
    float kind;
    float grain;
};

// The four cells that meet at the lower corner of the point's cell. The last of them is that cell.
vec4 tilesAround(vec2 point) {
    ivec2 corner = clamp(ivec2(floor(point)) + rim, 0, int(mapSize.x) + 2 * rim);
    return floor(texelFetch(corners, corner, 0) * 255.0 + 0.5);
}

// Each of the four cells around the nearest corner votes for its surface; the two strongest are drawn.
Coat bareGround(vec2 point, float pixel) {
    vec4 kinds = floor(tilesAround(point + 0.5) / float(variants));
    vec2 east = fract(point + 0.5), west = 1.0 - east;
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

    // A tone's alpha is how high it lies: the higher ground has a bright lip and shades the lower.
    vec4 own = texelFetch(tones, ivec2(kind, 0), 0);
    vec4 other = texelFetch(tones, ivec2(mod(next, 32.0), 0), 0);
    float rise = clamp((own.a - other.a) * 8.0, -1.0, 1.0);
    float near = max(0.0, 1.0 - lead / 0.95);
    float inside = min(lead / min(0.1 + 3.0 * pixel, 0.95), 1.0);
    vec3 tone = own.rgb * (1.0 + near * near * (rise > 0.0 ? 0.12 : 0.2) * rise);
    return Coat(mix(other.rgb, tone, 0.5 + 0.5 * inside), kind, inside);
}

// Soot lies in a thin veil and a thick bed, and never quite hides the ground. A crater's ash is only a little paler.
Coat sooted(Coat ground, float soot, float ash) {
    const float thick = 0.56;
    float bed = clamp((soot - thick) * 12.0, -1.0, 1.0);
    float cover = 0.14 * clamp((soot - 0.08) * 14.0, 0.0, 1.0) + 0.56 * min(soot * 1.2, 1.0) + 0.08 * (1.0 + bed);
    float crater = 0.55 * ash + 0.22 * clamp((ash - 0.45) * 10.0, 0.0, 1.0);
    vec3 tone = mix(ground.tone, mix(min(sootTone, 0.75 * ground.tone + 0.04), ashTone, crater), cover);
    return bed < 0.0 ? Coat(tone, ground.kind, ground.grain * -bed) : Coat(tone, ash > 0.5 ? ashKind : sootKind, bed);
}

// Slime runs together in pools, thin and pale at the shore, and wets the ground around them.
Coat slimed(Coat ground, float slime, float pixel) {
    const float shore = 0.3;
    float depth = slime - shore;
    vec3 wet = mix(ground.tone, slimeTone * 0.6, slime);
    vec3 pool = mix(mix(slimeTone, ground.tone, 0.22) * 1.1, slimeTone, min(depth * 2.0, 1.0));
    vec3 tone = mix(wet, pool, clamp(depth / (0.015 + 0.5 * pixel) + 0.5, 0.0, 1.0));
    return depth < 0.0 ? Coat(tone, ground.kind, ground.grain * min(depth * -8.0, 1.0)) : Coat(tone, slimeKind, min(depth * 8.0, 1.0));
}

// Turned off the grid and swayed, a pattern never lines up with its next copy.
vec3 patternAt(vec2 point, float kind, float pixel) {
    vec2 wave = abs(fract(point.yx * vec2(0.021, 0.017) + point * 0.006) * 2.0 - 1.0);
    vec2 swayed = point + 2.8 * wave * wave * (3.0 - 2.0 * wave);
    float level = log2(pixel / patternSpan * float(textureSize(patterns, 0).x));
    return textureLod(patterns, vec3(mat2(0.94, 0.34, -0.34, 0.94) * swayed / patternSpan, kind), level).rgb - 0.5;
}

// The patterns of lava and slime swell and sink.
float breath(float kind, vec4 land) {
    float beat = abs(fract(time * 0.22 + land.a * 7.0 + land.r * 0.7) * 2.0 - 1.0) - 0.5;
    return kind == moltenLava || kind == slimeKind ? 1.0 + 0.7 * beat : 1.0;
}

vec4 surface() {
    vec2 point = worldPosition.xz;
    float pixel = sqrt(length(dFdx(point)) * length(dFdy(point)));
    vec4 land = landAt(point);

    // The climates come in terraces several cells wide, so borders wander by about a cell to lose their right angles.
    // Not at the map's edge and the warning line, though: those were ruled.
    float inset = insetOf(point);
    float fromLine = min(inset, abs(inset - dangerWidth - 0.5));
    vec2 sway = land.rg * borderSway * clamp(0.4 * (fromLine - 0.8), 0.0, 1.0);

    // A stain stays nearer to where it was made.
    vec4 stain = stainsAt(point + 0.5 * sway);
    Coat coat = slimed(sooted(bareGround(point + sway, pixel), stain.r, stain.g), stain.b, pixel);
    vec3 color = coat.tone + patternAt(point, coat.kind, pixel) * coat.grain * breath(coat.kind, land);

#ifdef DETAILED
    float layer = coat.kind * float(variants) + mod(tilesAround(point).w, float(variants));
    vec4 detail = detailAt(point, layer, pixel) * coat.grain;
    color = color * (1.0 - detail.a) + detail.rgb;
#endif

    color *= 1.0 + (land.b + 0.6 * stain.a) * vec3(0.95, 0.85, 0.62) + land.a * vec3(0.26, 0.2, 0.1);
    return vec4(hazed(framed(color, point, pixel), worldPosition), 1.0);
}
