uniform sampler2D picture;
in vec2 pictureUv;
out vec4 result;

void main() {
    result = texture(picture, pictureUv);
}
