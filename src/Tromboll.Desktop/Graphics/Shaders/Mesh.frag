uniform vec4 uSurface; // gloss, rim, fog, outline width

in vec4 vColor;
in vec2 vFogGlow;
#ifndef OUTLINE
flat in vec3 vEmission;
#endif
#ifdef TEXTURED
uniform sampler2D uPicture;
in vec2 vUv;
#endif

out vec4 oColor;

#ifdef LIT
in vec3 vNormal;
in vec3 vToEye;

vec3 toon(vec3 albedo)
{
    vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(vToEye);
    float sun = dot(n, uToSun.xyz);

    // Three soft bands, with a little smooth light on top so that each still looks round.
    float light = 0.52 * smoothstep(-0.08, 0.14, sun) + 0.30 * smoothstep(0.40, 0.58, sun) + 0.10 + 0.11 * sun;

    // Shade is coloured by the sky, and deepens a colour instead of greying it.
    vec3 shade = uAmbient.rgb * mix(vec3(1.0), albedo, 0.18);
    vec3 color = albedo * mix(shade, uSun.rgb, light);

    // The rim favours the top of a shape but spares level ground, which is all seen at a slant.
    float facing = dot(n, toEye);
    float rim = (1.0 - smoothstep(0.18, 0.42, facing)) * (0.65 + 0.35 * n.y) * clamp((1.0 - n.y) * 40.0, 0.0, 1.0);
    color += uRim.rgb * (0.45 + 0.4 * albedo) * (rim * uRim.a * uSurface.y);

#ifdef GLOSSY
    float mirror = dot(n, normalize(toEye + uToSun.xyz));
    color += uSun.rgb * (uSurface.x * (0.55 * smoothstep(0.972, 0.985, mirror) + 0.12 * smoothstep(0.8, 1.0, mirror)));
#endif
    return color;
}
#endif

void main()
{
    vec3 color = vColor.rgb;
    float alpha = vColor.a;
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
#if defined(BLENDED) || defined(CUTOUT)
    color *= texel.rgb / max(texel.a, 0.004);
    alpha *= texel.a;
#else
    color *= texel.rgb + (1.0 - texel.a);
#endif
#endif
#ifdef CUTOUT
    if (alpha < 0.5) discard;
#endif

    float glow = min(vFogGlow.y, 1.0);
#ifdef LIT
    color = mix(toon(color), color, glow);
#endif
#ifndef OUTLINE
    color += vEmission;
    glow = min(glow + max(vEmission.r, max(vEmission.g, vEmission.b)), 1.0);
#endif

    // Lights pierce the fog.
    float fog = clamp(vFogGlow.x, 0.0, 1.0);
    fog *= 1.0 - 0.5 * glow * (1.0 - fog);
    glow *= 1.0 - fog;

#if defined(ADDITIVE)
    color = min(color * alpha * (1.0 - fog), 1.0);
    oColor = vec4(color, 0.6 * max(color.r, max(color.g, color.b)));
#elif defined(BLENDED)
    alpha = min(alpha, 1.0);
    oColor = vec4(mix(min(color, 1.0), uFog.rgb, fog) * alpha, alpha);
#else
    oColor = vec4(mix(color, uFog.rgb, fog), mix(1.0, glow, uToSun.w));
#endif
}
