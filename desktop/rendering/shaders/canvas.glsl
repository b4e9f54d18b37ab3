// The UI's quads, with premultiplied alpha.
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aEdge;

uniform mat4 uViewProjection;
out vec3 vUvEdge;
out vec4 vColor;

void main() {
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vUvEdge = vec3(aUv, aEdge);
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
}
#else
uniform sampler2D uTexture;
uniform float uSaturation;
uniform float uFieldSlope;
in vec3 vUvEdge;
in vec4 vColor;
out vec4 oColor;

void main() {
    vec4 color = vColor;
#if defined(GLYPHS)
    float field = texture(uTexture, vUvEdge.xy).a;
    // From the coordinates, not from the field: its own slope cancels across a thin stroke and leaves the edge jagged.
    float pixel = length(vec4(dFdx(vUvEdge.xy), dFdy(vUvEdge.xy))) * 0.7071 * uFieldSlope;
    // However small the glyph, its blur ends before its quad does.
    color *= clamp((field - vUvEdge.z) / min(pixel, 2.0 * vUvEdge.z) + 0.5, 0.0, 1.0);
#elif defined(SPRITE)
    color *= texture(uTexture, vUvEdge.xy, -0.5);
#endif
    oColor = vec4(mix(vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), color.rgb, uSaturation), color.a);
}
#endif
