// One triangle that covers the viewport, made from the vertex number alone; or, given the corners of a convex outline
// in clip space, a fan of triangles that covers only that.
uniform int outlineCorners;
uniform vec2 outline[12];
out vec2 pictureUv;

void main() {
    int corner = gl_VertexID % 3;
    vec2 position = outlineCorners < 3
        ? vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0
        : outline[corner == 0 ? 0 : gl_VertexID / 3 + corner];
    pictureUv = 0.5 * position + 0.5;
    gl_Position = vec4(position, 0.0, 1.0);
}
