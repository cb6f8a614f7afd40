uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

// How much of the sun reaches a point of the shadow map's space, from 0 to 1.
float sunAt(vec3 point)
{
#ifdef SOFT
    vec3 a = vec3(0.7, 0.3, 0.0) * shadowTexel, b = vec3(-0.3, 0.7, 0.0) * shadowTexel;
    return (texture(shadowMap, point + a) + texture(shadowMap, point - a)
        + texture(shadowMap, point + b) + texture(shadowMap, point - b)) * 0.25;
#else
    return texture(shadowMap, point);
#endif
}
