// One direction of a bell-shaped blur. Each outer tap lands between two pixels and so reads both.
uniform sampler2D picture;
uniform vec2 stride;
in vec2 pictureUv;
out vec4 result;

void main() {
    result = 0.2270 * texture(picture, pictureUv)
        + 0.3162 * (texture(picture, pictureUv + 1.3846 * stride) + texture(picture, pictureUv - 1.3846 * stride))
        + 0.0703 * (texture(picture, pictureUv + 3.2308 * stride) + texture(picture, pictureUv - 3.2308 * stride));
}
