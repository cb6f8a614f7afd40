layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;

uniform mat4 worldToClip;

out vec2 uv;
out vec4 color;

void main()
{
    // Pictures are stored top row first.
    uv = vec2(cornerUv.x, 1.0 - cornerUv.y);
    color = cornerColor;
    gl_Position = worldToClip * vec4(position, 1.0);
}
