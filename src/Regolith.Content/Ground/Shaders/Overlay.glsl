uniform sampler2D marks;

vec4 surface() {
    vec2 point = worldPosition.xz;
    float pixel = length(fwidth(point)) * 0.7;
    vec4 mark = texelFetch(marks, ivec2(point), 0);

    // Filtered, a mark fades toward any neighbour that differs: that outlines each area.
    vec2 drift = abs(textureLod(marks, uv, 0.0).rg - mark.rg);
    float outline = clamp((max(drift.x, drift.y) - 0.36) / pixel + 1.0, 0.0, 1.0) * step(0.02, drift.x + drift.y);

    // Forbidden ground is hatched and allowed ground shows its cells, so neither relies on colour alone.
    float hatch = clamp((abs(fract((point.x + point.y) * 0.5) - 0.5) - 0.32) * 2.0 / pixel + 0.5, 0.0, 1.0);
    vec2 toMiddle = abs(fract(point) - 0.5);
    float grid = clamp((max(toMiddle.x, toMiddle.y) - 0.47) / pixel + 0.5, 0.0, 1.0);
    vec4 forbidden = mix(vec4(0.62, 0.02, 0.16, 0.42), vec4(1.0, 0.16, 0.22, 0.55), hatch);
    vec4 allowed = vec4(0.3, 1.0, 0.42, 0.42 + 0.3 * grid);

    vec4 edge = vec4(mix(vec3(1.0, 0.3, 0.3), vec3(0.72, 1.0, 0.72), mark.g), 0.95);
    return mix(mix(forbidden, allowed, mark.g), edge, outline) * vec4(1.0, 1.0, 1.0, mark.a);
}
