uniform sampler2D uPicture;

in vec4 vColor;
in vec3 vUvGrey;
out vec4 oColor;

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    // The bias keeps a shrunken picture crisp.
    color *= texture(uPicture, vUvGrey.xy, -0.5);
#endif
    oColor = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), vUvGrey.z), color.a);
}
