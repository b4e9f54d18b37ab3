// One triangle over the whole view, at the far plane.
#ifdef VERTEX
uniform vec3 uForward, uRight, uUp;
out vec3 vRay;

void main() {
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    vRay = uForward + uRight * corner.x + uUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec3 uHorizon, uZenith;
in vec3 vRay;
out vec4 oColor;

void main() { oColor = vec4(mix(uHorizon, uZenith, smoothstep(0.0, 0.5, normalize(vRay).y)), 1.0); }
#endif
