layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;
out vec2 pictureUv;
out vec4 tint;

void main() {
    gl_Position = vec4(2.0 * position / screenSize - 1.0, 0.0, 1.0);
    pictureUv = uv;
    tint = color;
}
