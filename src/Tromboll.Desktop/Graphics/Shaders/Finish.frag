uniform sampler2D uPicture;
uniform sampler2D uHalo;
uniform vec4 uSettings; // the halo's strength; 1 to turn the picture over

in vec2 vUv;
out vec4 oColor;

void main()
{
    vec2 uv = vec2(vUv.x, mix(vUv.y, 1.0 - vUv.y, uSettings.y));
    vec4 scene = texture(uPicture, uv);

    // The halo falls mostly beside what glows, which so keeps its colour, and it nears white without clipping.
    vec3 halo = texture(uHalo, uv).rgb * (uSettings.x * (1.0 - 0.7 * scene.a));
    halo /= 1.0 + max(halo.r, max(halo.g, halo.b));
    vec3 color = scene.rgb + halo * (1.0 - scene.rgb);

    vec2 fromMiddle = uv - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    oColor = vec4(color * (1.0 - corner * corner * vec3(0.5, 0.56, 0.32)), 1.0);
}
