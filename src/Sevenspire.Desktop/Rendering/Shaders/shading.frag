// Gives the factor that darkens a pixel of the land's picture by the sun that it has lost since it was painted.
#include "sun.glsl"

uniform sampler2D shadedShares;
uniform sampler2D pointsAndSun;

out vec4 factor;

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec4 painted = texelFetch(pointsAndSun, place, 0);
    float sunLeft = min(sunAt(painted.xyz) / max(painted.w, 0.001), 1.0);
    factor = mix(texelFetch(shadedShares, place, 0), vec4(1.0), sunLeft);
}
