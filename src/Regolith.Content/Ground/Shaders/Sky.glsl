uniform sampler2D planet;
uniform sampler2D clouds;

const vec3 toPlanet = normalize(vec3(0.42, 0.3, 0.86));
const float planetReach = 0.21;

vec3 hash(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.103, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

// Space is cut into boxes with a star in each; those that the unit sphere passes close to are seen.
vec3 stars(vec3 direction, float density, float pixel) {
    vec3 place = direction * density;
    vec3 luck = hash(floor(place));
    float radius = min(0.06 + 0.1 * luck.z * luck.z + 0.6 * pixel * density, 0.3);
    float shine = clamp(1.0 - distance(fract(place), 0.3 + 0.4 * luck) / radius, 0.0, 1.0);
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.88, 0.72), luck.x) * shine * shine * 2.4;
}

// A range of straight-sided peaks all round the horizon; slopes that face the sun are lighter.
vec3 behindRange(vec3 color, vec3 direction, float peaks, float tallest, vec3 rock, float pixel) {
    float along = (atan(direction.x, direction.z) / 6.2831853 + 0.5) * peaks;
    float from = hash(vec3(floor(along), peaks, 7.0)).x;
    float to = hash(vec3(mod(floor(along) + 1.0, peaks), peaks, 7.0)).x;
    float crest = tallest * (0.15 + mix(from * from, to * to, fract(along)));
    float light = (to - from) * (direction.z * toSun.x - direction.x * toSun.z);
    vec3 slope = mix(hazeColor, rock * (1.0 - 0.55 * light), clamp(1.5 * direction.y / tallest, 0.0, 1.0));
    return mix(color, slope, clamp((crest - direction.y) / pixel + 0.5, 0.0, 1.0));
}

vec4 surface() {
    vec3 direction = normalize(worldPosition - cameraPosition);
    float pixel = length(dFdy(direction));
    float height = max(direction.y, 0.0);

    // A band of stardust runs slantwise across the sky.
    vec4 cloud = textureLod(clouds, direction.xz / (1.0 + height) * 0.3, 0.0);
    float band = clamp(1.0 - 2.4 * abs(dot(direction, vec3(0.72, 0.62, -0.2)) + (cloud.a - 0.5) * 0.3), 0.0, 1.0);
    vec3 color = vec3(0.02, 0.025, 0.075) + band * band * cloud.a * vec3(0.26, 0.15, 0.4);
    color += stars(direction, 34.0, pixel) + stars(direction, 71.0, pixel) * (0.3 + band * 0.6);

    float fromSun = 1.0 - dot(direction, toSun);
    color += vec3(1.0, 0.86, 0.6) * 0.0009 / (fromSun + 0.0002);

    vec3 right = normalize(cross(vec3(0.0, 1.0, 0.0), toPlanet));
    vec2 onPlanet = vec2(dot(direction, right), dot(direction, cross(right, toPlanet))) / planetReach;
    if (dot(direction, toPlanet) > 0.95) {
        vec4 globe = textureLod(planet, onPlanet * 0.5 + 0.5, 0.0);
        color = color * (1.0 - globe.a) + globe.rgb;
    }

    float haze = 1.0 / (1.0 + 9.0 * height + 60.0 * height * height);
    color = mix(color, hazeColor, haze);
    if (direction.y < 0.1) {
        color = behindRange(color, direction, 61.0, 0.07, hazeColor * 0.92, pixel);
        color = behindRange(color, direction, 97.0, 0.032, hazeColor * vec3(1.22, 1.14, 1.08), pixel);
    }
    return vec4(color, 1.0);
}
