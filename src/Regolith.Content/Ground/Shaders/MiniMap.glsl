uniform sampler2D pixels;

const vec3 dust = vec3(0.6, 0.57, 0.55);

vec4 surface() {
    vec2 point = worldPosition.xz;
    float pixel = length(dFdx(point));
    bool onMap = insetOf(point) > 0.0;

    // The picture's rows run along z. Dimmed by dust, and with its craters run together, it leaves the eye to the icons.
    vec3 color = mix(onMap ? textureLod(pixels, point.yx / mapSize.x, 0.0).rgb : tint.rgb, dust, 0.26);
    vec4 stain = stainsAt(point);
    color = mix(color, mix(sootTone, ashTone, 0.25 + 0.4 * stain.g), min(1.2 * stain.r, 0.85));
    color = mix(color, slimeTone, 0.7 * stain.b);

    vec2 toLine = abs(fract(point / 16.0 + 0.5) - 0.5) * 16.0 / pixel;
    color += onMap ? 0.06 * clamp(1.0 - min(toLine.x, toLine.y), 0.0, 1.0) : 0.0;
    color *= 1.0 + 0.6 * landAt(point).b;
    return vec4(framed(color, point, pixel), 1.0);
}
