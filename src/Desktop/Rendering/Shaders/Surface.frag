#ifdef LIT
flat in vec4 albedo;
#else
in vec4 albedo;
#endif
out vec4 result;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 surfaceUv;
#endif

#ifdef LIT
uniform vec3 sunLight;
flat in vec4 ambientAndSun;
#endif

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform float shadowSpread;
uniform float shadowStrength;
in vec3 shadowPoint;

// The four samples of a pixel each look a little to a different side, so their average is soft for one tap each.
float sunReaches() {
    vec2 corner = 4.0 * fract(0.5 * gl_FragCoord.xy) - 2.0;
    vec2 aside = shadowSpread * vec2(0.7 * corner.x - 0.3 * corner.y, 0.3 * corner.x + 0.7 * corner.y);
    return mix(1.0, texture(shadowMap, shadowPoint + vec3(aside, 0.0)), shadowStrength);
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
flat in vec4 shine;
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
    // Light that reaches a crease has bounced off its sides, so it deepens their colour instead of greying it.
    light *= 1.0 - creaseDepth() * (0.4 - 0.24 * surface.rgb);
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
