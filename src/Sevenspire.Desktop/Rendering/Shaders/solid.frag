#include "sun.glsl"

uniform vec3 hazeColor;

in vec3 shade;
in vec3 sunlight;
in vec3 shadowPoint;
in float haze;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 uv;
#endif

#ifdef RIPPLE
uniform float ripple;
uniform float clock;
in vec2 place;

// A rounded wave from -1 to 1 with a period of 1; far cheaper than a sine without a graphics card.
vec4 wave(vec4 phase)
{
    vec4 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}
#endif

layout(location = 0) out vec4 pixel;

#ifdef SURVEY
layout(location = 1) out vec4 pointAndSun;
#endif

vec3 finish(vec3 color)
{
#ifdef TEXTURED
    color *= texture(picture, vec2(uv.x, 1.0 - uv.y)).rgb;
#endif
    return mix(color, hazeColor, clamp(haze, 0.0, 1.0));
}

void main()
{
#ifdef SURVEY
    // Rounded as it will be stored, so that it finds the very same sun when it is looked up again.
    vec3 point = round(clamp(shadowPoint, 0.0, 1.0) * 65535.0) / 65535.0;
#else
    vec3 point = shadowPoint;
#endif
    float sun = sunAt(point);
    vec3 color = shade + sunlight * sun;

#ifdef RIPPLE
    vec4 broad = wave(place.x * vec4(0.13, -0.07, 0.21, 0.043) + place.y * vec4(0.06, 0.17, -0.11, 0.29)
        + clock * vec4(0.11, 0.08, -0.13, 0.1));
    vec4 fine = wave(place.x * vec4(0.11, -0.19, 0.37, -0.29) + place.y * vec4(0.83, 0.61, 0.23, 0.41)
        + broad * 0.22 + clock * vec4(0.21, -0.17, 0.12, 0.19));
    float crest = dot(fine, vec4(0.36, 0.3, 0.17, 0.17));
    float glint = clamp((crest - 0.66) * 9.0, 0.0, 1.0) * (0.4 + 0.6 * sun);
    color += (color * (dot(broad, vec4(0.018)) + crest * 0.05) + (color * 0.2 + 0.2) * glint) * ripple;
#endif

#ifdef SURVEY
    pixel = vec4(finish(shade) / clamp(finish(color), 0.001, 1.0), 1.0);
    pointAndSun = vec4(point, sun);
#else
    pixel = vec4(finish(color), 1.0);
#endif
}
