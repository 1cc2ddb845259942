layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aGrey;

uniform vec4 uSettings; // From pixels to clip space: scale, offset.

out vec4 vColor;
out vec3 vUvGrey;

void main()
{
    vColor = aColor;
    vUvGrey = vec3(aUv, aGrey);
    gl_Position = vec4(aPosition * uSettings.xy + uSettings.zw, 0.0, 1.0);
}
