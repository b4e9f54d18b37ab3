// Copies a picture over the whole view, with one triangle. Of several samples for a pixel it takes the mean.
#ifdef VERTEX
out vec2 vUv;

void main() {
    vUv = vec2(gl_VertexID == 2 ? 2.0 : 0.0, gl_VertexID == 1 ? 2.0 : 0.0);
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 vUv;
out vec4 oColor;

#if SAMPLES > 1
uniform sampler2DMS uPicture;

void main() {
    ivec2 pixel = ivec2(vUv * vec2(textureSize(uPicture)));
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(uPicture, pixel, i);
    oColor = sum / float(SAMPLES);
}
#else
uniform sampler2D uPicture;

void main() { oColor = texture(uPicture, vUv); }
#endif
#endif
