// What the ground and the minimap have in common.
uniform sampler2D relief;
uniform sampler2D stains;
uniform vec4 mapSize;

// Red and green bend borders, blue is the light on hills and craters, alpha a slow change of tone; all about zero.
vec4 landAt(vec2 point) {
    return texture(relief, point / reliefSpan) - 0.5;
}

// How much soot, ash and slime lie around, each from 0 to 1, and how the ground leans to the sun, about zero.
vec4 stainsAt(vec2 point) {
    vec4 stored = texture(stains, (point + float(rim)) / (mapSize.x + float(2 * rim)));
    return (stored * 255.0 - vec4(0.0, 0.0, 0.0, 128.0)) / fullStain;
}

// How far a point lies inside the map's edge.
float insetOf(vec2 point) {
    vec2 fromCentre = abs(point - 0.5 * mapSize.x);
    return 0.5 * mapSize.x - max(fromCentre.x, fromCentre.y);
}

// The map is a plateau: the plain beyond lies in dusk, under a bright lip. The deadly band before it is hatched.
vec3 framed(vec3 color, vec2 point, float pixel) {
    float inset = insetOf(point);
    float hatch = clamp((abs(fract((point.x + point.y) * 0.25) - 0.5) - 0.25) * 3.0 / pixel + 0.5, 0.0, 1.0);
    vec3 warned = color * (1.0 - step(inset, dangerWidth) * (0.5 + 0.5 * hatch) * vec3(0.04, 0.15, 0.16));

    float drop = clamp(0.5 - inset / pixel, 0.0, 1.0);
    float lip = clamp((0.14 - inset) / pixel + 1.0, 0.0, 1.0);
    float cliff = 1.0 / (1.0 - min(inset, 0.0) * 0.9);
    vec3 dusk = color * mix(vec3(0.62, 0.61, 0.76), vec3(0.3, 0.28, 0.42), cliff);
    return mix(warned + 0.12 * lip, dusk, drop);
}
