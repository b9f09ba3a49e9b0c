// What every shader knows about the picture. Mirrors FrameUniforms.
layout(std140) uniform Frame {
    mat4 worldToClip;
    vec3 cameraPosition;
    float time;
    vec3 toSun;
    float hazeStart;
    vec3 sunLight;
    float hazePerUnit;
    vec3 toFill;
    float contactShade;
    vec3 fillLight;
    vec3 skyLight;
    vec3 groundLight;
    vec3 hazeColor;
};

vec3 lightOn(vec3 normal) {
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5)
        + sunLight * max(0.0, dot(normal, toSun))
        + fillLight * max(0.0, dot(normal, toFill));
}

float hazeAt(vec3 point) {
    float clear = 1.0 - clamp((distance(point.xz, cameraPosition.xz) - hazeStart) * hazePerUnit, 0.0, 1.0);
    return 1.0 - clear * clear;
}

vec3 hazed(vec3 color, vec3 point) {
    return mix(color, hazeColor, hazeAt(point));
}
