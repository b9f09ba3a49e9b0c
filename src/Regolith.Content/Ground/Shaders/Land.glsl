// What the ground and the minimap have in common.
uniform sampler2D relief;
uniform vec4 mapSize;

// Red and green bend borders, blue is the light on hills and craters, alpha a slow change of tone; all about zero.
vec4 landAt(vec2 point) {
    return texture(relief, point / reliefSpan) - 0.5;
}

// The map is a plateau: the plain beyond lies in dusk, under a bright lip.
vec3 framed(vec3 color, vec2 point, float pixel) {
    vec2 beyond = abs(point - 0.5 * mapSize.x) - 0.5 * mapSize.x;
    float outside = max(beyond.x, beyond.y);
    float drop = clamp(outside / pixel + 0.5, 0.0, 1.0);
    float lip = clamp((outside + 0.14) / pixel + 1.0, 0.0, 1.0);
    float cliff = 1.0 / (1.0 + max(outside, 0.0) * 0.9);
    vec3 dusk = color * mix(vec3(0.66, 0.62, 0.74), vec3(0.3, 0.28, 0.42), cliff);
    return mix(color + 0.1 * lip, dusk, drop);
}
