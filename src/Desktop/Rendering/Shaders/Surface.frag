in vec4 albedo;
out vec4 result;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 surfaceUv;
#endif

#ifdef LIT
uniform vec3 sunLight;
in vec4 ambientAndSun;
#endif

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform float shadowSpread;
uniform float shadowStrength;
in vec3 shadowPoint;

float sunReaches() {
#ifdef SOFT
    vec3 across = vec3(shadowSpread, 0.4 * shadowSpread, 0.0);
    vec3 along = vec3(-0.4 * shadowSpread, shadowSpread, 0.0);
    float lit = 0.25 * (texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across)
        + texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along));
#else
    float lit = texture(shadowMap, shadowPoint);
#endif
    return mix(1.0, lit, shadowStrength);
}
#endif

#ifdef CREASES
uniform sampler2D heightMap;
uniform float heightRange;
in vec3 heightPoint;

// A point lies in a crease as far as it is lower than its surroundings are on average.
float creaseDepth() {
    float below = max(heightPoint.z - texture(heightMap, heightPoint.xy).r, 0.0) * heightRange;
    return below / (below + 0.9);
}
#endif

#ifdef NIGHT
uniform sampler3D lampMap;
uniform vec3 lampLight;
uniform vec3 nightLight;
uniform float night;
in vec3 lampPoint;
in vec4 shine;
#endif

void main() {
    vec4 surface = albedo;
#ifdef TEXTURED
    surface *= texture(picture, surfaceUv);
#endif
    result = surface;

#ifdef LIT
    float sun = ambientAndSun.a;
#ifdef SHADOWS
    sun *= sunReaches();
#endif
    vec3 light = ambientAndSun.rgb + sunLight * sun;
#ifdef CREASES
    light *= 1.0 - creaseDepth() * vec3(0.3, 0.3, 0.24);
#endif
#ifdef NIGHT
    vec3 lamps = texture(lampMap, lampPoint).rgb * lampLight;
    light = mix(light, light * nightLight + lamps, night);
#endif
    result.rgb *= light;
#ifdef NIGHT
    result.rgb = mix(result.rgb, shine.rgb, shine.a * night);
#endif
#endif
}
