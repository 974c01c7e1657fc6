// One triangle that covers the viewport, made from the vertex number alone.
out vec2 pictureUv;

void main() {
    pictureUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(2.0 * pictureUv - 1.0, 0.0, 1.0);
}
