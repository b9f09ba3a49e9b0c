layout(location = 0) in vec3 position;
layout(location = 1) in vec3 faceNormal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndBone;
layout(location = 4) in vec2 texturePoint;

layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 instanceTint;
layout(location = 9) in vec2 glowAndProgress;
layout(location = 10) in vec4 poseBlocks;

#ifdef WEIGHTED
layout(location = 11) in vec4 boneIndices;
layout(location = 12) in vec4 boneWeights;
#endif

out vec4 tint;
#ifdef SURFACE
out vec3 worldPosition;
out vec2 uv;
#else
// Taken from a triangle's last corner, the only one that carries its normal. Alpha is the haze.
flat out vec4 light;

const float contactHeight = 0.7;
#endif

#ifdef SKINNED
uniform sampler2D bones;

mat3x4 boneAt(vec2 block, float bone) {
    ivec2 texel = ivec2(block.x, block.y + bone);
    return mat3x4(
        texelFetch(bones, texel, 0),
        texelFetch(bones, texel + ivec2(1, 0), 0),
        texelFetch(bones, texel + ivec2(2, 0), 0));
}

mat3x4 poseAt(vec2 block) {
#ifdef WEIGHTED
    // A place without a bone has a weight below zero.
    mat3x4 pose = boneAt(block, boneIndices.x) * boneWeights.x;
    for (int i = 1; i < 4 && boneWeights[i] > 0.0; i++) {
        pose += boneAt(block, boneIndices[i]) * boneWeights[i];
    }
    return pose;
#else
    return boneAt(block, glowAndBone.y);
#endif
}
#endif

void main() {
    vec3 point = position;
    vec3 normal = faceNormal;
#ifdef SKINNED
    mat3x4 pose = poseAt(poseBlocks.xy);
#ifdef CROSS_FADE
    pose = pose * glowAndProgress.y + poseAt(poseBlocks.zw) * (1.0 - glowAndProgress.y);
#endif
    point = vec4(point, 1.0) * pose;
    normal = vec4(normal, 0.0) * pose;
#endif

    mat3x4 world = mat3x4(rowX, rowY, rowZ);
    point = vec4(point, 1.0) * world;
    gl_Position = worldToClip * vec4(point, 1.0);
    tint = color * instanceTint;

#ifdef SURFACE
    worldPosition = point;
    uv = texturePoint;
#else
    float glow = min(1.0, glowAndBone.x / 255.0 + glowAndProgress.x);
    tint.rgb *= 1.0 - contactShade * (1.0 - glow) * clamp(1.0 - point.y / contactHeight, 0.0, 1.0);
    float haze = hazeAt(point);
    vec3 lit = mix(lightOn(normalize(vec4(normal, 0.0) * world)), vec3(1.0), glow);
    light = vec4(lit * (1.0 - haze), haze);
#endif
}
