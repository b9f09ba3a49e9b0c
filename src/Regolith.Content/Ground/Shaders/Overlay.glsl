uniform sampler2D marks;

vec4 surface() {
    vec2 point = worldPosition.xz;
    float pixel = length(fwidth(point)) * 0.7;
    vec4 mark = texelFetch(marks, ivec2(point), 0);

    // Every marked cell is a rounded tile with a brighter rim.
    float edge = length(max(abs(fract(point) - 0.5) - 0.32, 0.0)) - 0.15;
    float tile = clamp(0.5 - edge / pixel, 0.0, 1.0);
    float outline = clamp(0.5 + (edge + 0.06) / pixel, 0.0, 1.0);
    vec3 color = mix(vec3(1.0, 0.24, 0.22), vec3(0.3, 1.0, 0.42), mark.g);
    return vec4(color, mark.a * tile * (0.3 + 0.14 * mark.g + 0.35 * outline));
}
