in vec2 pictureUv;
out vec4 result;

#ifdef MULTISAMPLED
uniform sampler2DMS picture;
uniform vec2 pictureSize;

void main() {
    ivec2 pixel = ivec2(pictureUv * pictureSize);
    vec4 sum = texelFetch(picture, pixel, 0) + texelFetch(picture, pixel, 1);
#if SAMPLES > 2
    sum += texelFetch(picture, pixel, 2) + texelFetch(picture, pixel, 3);
#endif
#if SAMPLES > 4
    sum += texelFetch(picture, pixel, 4) + texelFetch(picture, pixel, 5);
    sum += texelFetch(picture, pixel, 6) + texelFetch(picture, pixel, 7);
#endif
    result = sum / float(SAMPLES);
}
#else
uniform sampler2D picture;

void main() {
    result = texture(picture, pictureUv);
}
#endif
