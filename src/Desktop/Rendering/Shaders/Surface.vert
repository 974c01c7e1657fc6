// Vertices arrive in world space. Faces are flat, so the light that a vertex gets is exact for its whole face, and what
// is lit is painted face by face. What is the same over a triangle is handed on unblended: a software renderer works
// out how each blended value runs across every triangle it sets up, and again at every pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 glow;

uniform mat4 worldToClip;

#ifdef LIT
flat out vec4 albedo;
#else
out vec4 albedo;
#endif

// The triangles numbered to find those that others hide must land on the depths that they are drawn at.
invariant gl_Position;

#ifdef TEXTURED
out vec2 surfaceUv;
#endif

#ifdef CLIPPED
uniform float lowestY;
#endif

#ifdef LIT
uniform vec3 toSun;
uniform vec3 skyLight;
uniform vec3 groundLight;
flat out vec4 ambientAndSun;
#endif

#ifdef SHADOWS
uniform mat4 worldToShadow;
uniform float shadowOffset;
out vec3 shadowPoint;
#endif

#ifdef CREASES
uniform mat4 worldToHeights;
out vec3 heightPoint;
#endif

#ifdef NIGHT
uniform vec3 lampsMin;
uniform vec3 lampsSize;
out vec3 lampPoint;
flat out vec4 shine;
#endif

void main() {
    gl_Position = worldToClip * vec4(position, 1.0);
    albedo = color;
#ifdef TEXTURED
    surfaceUv = uv;
#endif
#ifdef CLIPPED
    gl_ClipDistance[0] = position.y - lowestY;
#endif
#ifdef LIT
    float facing = dot(normal, toSun);
    // Without this, all the walls that the sun misses would be one flat shade.
    float turnedAway = 1.0 + 0.12 * min(facing, 0.0) - 0.09 * (1.0 - abs(normal.y));
    vec3 ambient = mix(groundLight, skyLight, 0.5 + 0.5 * normal.y) * turnedAway;
    ambientAndSun = vec4(ambient, max(facing, 0.0));
#endif
#ifdef SHADOWS
    shadowPoint = (worldToShadow * vec4(position + (normal + 0.5 * toSun) * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef CREASES
    heightPoint = (worldToHeights * vec4(position + normal * vec3(0.4, 0.03, 0.4), 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef NIGHT
    lampPoint = (position + 0.3 * normal - lampsMin) / lampsSize;
    shine = vec4(glow.rgb * color.a, glow.a);
#endif
}
