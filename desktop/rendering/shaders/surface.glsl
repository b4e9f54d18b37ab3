// The world's surfaces. Light is worked out for each vertex, so that a software driver has little to do for each pixel.
uniform mat4 uViewProjection;
uniform float uSaturation;

vec3 saturate(vec3 color) { return mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, uSaturation); }

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aBone;

uniform mat4 uPose[BONES];
uniform mat4 uToShadowMap;
uniform vec4 uColor;
uniform vec3 uEye, uGaze, uToSun, uSun, uSkyLight, uGroundLight;
uniform vec4 uShadow; // colour, strength
uniform float uShadowTexel, uGloss, uGlow;

// In pixels of the shadow map: how far off a surface its shadow is looked up, so that it does not shade itself.
#ifdef WIDE_FILTER
#define CLEARANCE 4.0
#else
#define CLEARANCE 1.6
#endif

out vec4 vLit;
out vec3 vShaded, vInShadowMap, vPlan; // vPlan: world x and z, depth before the eye

void main() {
    mat4 pose = uPose[BONES > 1 ? int(aBone) : 0];
    vec4 world = pose * vec4(aPosition, 1.0);
    gl_Position = uViewProjection * world;
#ifndef DEPTH_ONLY
    vec4 paint = aColor * uColor;
    vec3 lit = paint.rgb;
#ifdef LIT
    vec3 normal = normalize(mat3(pose) * aNormal);
    float facing = dot(normal, uToSun);
    vec3 ambient = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5);
    vec3 toEye = normalize(uEye - world.xyz);
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    float highlight = max(dot(normal, normalize(toEye + uToSun)), 0.0);
    highlight *= highlight; highlight *= highlight; highlight *= highlight;
    vec3 sheen = uGloss * 0.3 * rim * rim * rim * uSkyLight;

    // The sunlight wraps a little way round, which keeps round things soft.
    lit = paint.rgb * (ambient + uSun * max(facing * 0.8 + 0.2, 0.0)) + sheen + uGloss * 0.3 * highlight * highlight * uSun;
    lit = mix(lit, max(lit, paint.rgb), uGlow);
#ifdef SHADOWS
    // What is turned from the sun is dark already; shadowing it too would only show the map's grain.
    vec3 shaded = mix(paint.rgb * mix(ambient, uShadow.rgb, 0.5) + sheen, paint.rgb, uGlow);
    vShaded = saturate(mix(lit, min(lit, shaded), uShadow.a * smoothstep(-0.1, 0.25, facing)));
    vInShadowMap = (uToShadowMap * (world + vec4(normal * uShadowTexel * CLEARANCE, 0.0))).xyz;
#endif
#endif
    vLit = vec4(saturate(lit), paint.a);
    vPlan = vec3(world.xz, dot(world.xyz - uEye, uGaze));
#endif
}
#else
in vec4 vLit;
in vec3 vShaded, vInShadowMap, vPlan;

uniform sampler2DShadow uShadowMap;
uniform vec3 uFogColor, uPattern; // uPattern: cells a metre, contrast, time
uniform vec2 uFog;

out vec4 oColor;

// 1 on a line of the given half width at every whole x.
float lines(float x, float halfWidth, float pixel) {
    return clamp((halfWidth - abs(fract(x + 0.5) - 0.5)) / pixel + 0.5, 0.0, 1.0);
}

float sunlight() {
#ifdef WIDE_FILTER
    vec2 stride = 2.0 / vec2(textureSize(uShadowMap, 0));
    float sum = 0.0;
    for (int i = 0; i < 9; i++)
        sum += texture(uShadowMap, vInShadowMap + vec3(stride * vec2(i % 3 - 1, i / 3 - 1), 0.0));
    return sum / 9.0;
#else
    return texture(uShadowMap, vInShadowMap);
#endif
}

void main() {
#ifndef DEPTH_ONLY
    vec3 color = vLit.rgb;
#ifdef ALPHA_TEST
    if (vLit.a < 0.5) discard;
#endif
#ifdef SHADOWS
    color = mix(vShaded, color, sunlight());
#endif

    vec2 cell = vPlan.xy * uPattern.x;
#if defined(PAVING)
    vec2 slab = vec2(cell.x + floor(cell.y) * 0.5, cell.y);
    float joint = max(lines(slab.x, 0.022, fwidth(cell.x)), lines(slab.y, 0.022, fwidth(cell.y)));
    color *= 1.0 + uPattern.y * max(joint, 0.3 * fract(dot(floor(slab), vec2(0.618, 0.414))));
#elif defined(RIPPLES)
    vec2 drift = vec2(cell.x + uPattern.z * 0.25, cell.x * 0.37 + floor(cell.y + 0.5) * 0.41 - uPattern.z * 0.1);
    vec2 zigzag = abs(fract(drift) * 2.0 - 1.0);
    color *= 1.0 + uPattern.y * lines(cell.y + (zigzag.x * zigzag.x - 0.4) * 0.2, zigzag.y * 0.14 - 0.06, fwidth(cell.y));
#endif

#if FOG == 1
    color = mix(color, uFogColor, clamp((vPlan.z - uFog.x) * uFog.y, 0.0, 1.0));
#elif FOG == 2
    color = mix(uFogColor, color, exp(-vPlan.z * uFog.x));
#elif FOG == 3
    color = mix(uFogColor, color, exp(-vPlan.z * vPlan.z * uFog.x * uFog.x));
#endif

#if defined(PREMULTIPLY)
    oColor = vec4(color * vLit.a, vLit.a);
#elif defined(ALPHA_BLEND)
    oColor = vec4(color, vLit.a);
#else
    oColor = vec4(color, 1.0);
#endif
#endif
}
#endif
