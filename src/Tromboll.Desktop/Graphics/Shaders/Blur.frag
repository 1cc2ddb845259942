uniform sampler2D uPicture;
uniform vec4 uSettings; // the reach of the four taps, in uv; the weight of the result

in vec2 vUv;
out vec4 oColor;

vec3 tap(float x, float y)
{
    vec4 texel = texture(uPicture, vUv + vec2(x, y) * uSettings.xy);
#ifdef GLOW_ONLY
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main()
{
    oColor = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * (0.25 * uSettings.z), uSettings.z);
}
