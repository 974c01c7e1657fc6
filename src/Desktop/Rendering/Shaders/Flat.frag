uniform sampler2D picture;
in vec2 pictureUv;
in vec4 tint;
out vec4 result;

void main() {
#ifdef TEXTURED
    result = tint * texture(picture, pictureUv);
#else
    result = tint;
#endif
}
