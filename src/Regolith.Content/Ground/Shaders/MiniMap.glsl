uniform sampler2D pixels;

vec4 surface() {
    vec2 point = worldPosition.xz;
    float pixel = length(dFdx(point));
    bool onMap = all(equal(point, clamp(point, 0.0, mapSize.x)));

    // The picture's rows run along z. A little of the plain's colour keeps icons readable on the darkest ground.
    vec3 color = onMap ? mix(texture(pixels, point.yx / mapSize.x).rgb, tint.rgb, 0.1) : tint.rgb;

    vec2 toLine = abs(fract(point / 16.0 + 0.5) - 0.5) * 16.0 / pixel;
    color += onMap ? 0.06 * clamp(1.0 - min(toLine.x, toLine.y), 0.0, 1.0) : 0.0;
    color *= 1.0 + 0.6 * landAt(point).b;
    return vec4(framed(color, point, pixel), 1.0);
}
