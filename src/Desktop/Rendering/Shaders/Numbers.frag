// Each triangle's number among the set, plus one so that a pixel that nothing covers reads as none.
uniform int firstTriangle;
out vec4 result;

void main() {
    uint number = uint(firstTriangle + gl_PrimitiveID + 1);
    result = vec4((uvec4(number, number >> 8, number >> 16, number >> 24) & 255u)) / 255.0;
}
