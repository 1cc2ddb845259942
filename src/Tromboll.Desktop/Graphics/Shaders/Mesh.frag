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

// x: how grey the surface is, y: 1 where it adds light instead of covering what is behind. Uniforms and not switches, as
// each program holds a megabyte of a software renderer's memory.
uniform vec4 uFinish;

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
    float light = 0.48 * smoothstep(0.0, 0.18, sun) + 0.32 * smoothstep(0.42, 0.58, sun) + 0.10 + 0.13 * sun;

    // Shade spares a colour's strongest channel, which deepens it instead of muddying it: yellow turns amber, not olive.
    vec3 lamp = mix(uAmbient.rgb, uSun.rgb, light);
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 strong = hue * hue;
    float saturation = 1.0 - min(hue.r, min(hue.g, hue.b));
    vec3 color = albedo * (lamp + (1.0 - lamp) * lamp * saturation * (1.2 * strong * strong - 0.5));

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

#ifndef OUTLINE
    color = mix(color, mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), uAmbient.rgb, 0.4), uFinish.x);
#endif

    // Glow runs from 0 to 2: up to 1 it lifts the shade, beyond that it burns toward white.
    float glow = clamp(vFogGlow.y, 0.0, 2.0);
#ifdef LIT
    color = mix(toon(color), color, min(glow, 1.0));
#endif
#ifndef OUTLINE
    color = mix(color, vec3(1.0), 0.4 * max(glow - 1.0, 0.0)) + vEmission;
    glow = min(glow + max(vEmission.r, max(vEmission.g, vEmission.b)), 2.0);
#endif

    // Lights pierce the fog.
    float fog = clamp(vFogGlow.x, 0.0, 1.0);
    fog *= 1.0 - 0.5 * min(glow, 1.0) * (1.0 - fog);
    glow *= 1.0 - fog;

#if defined(BLENDED)
    vec3 added = min(color * alpha * (1.0 - fog), 1.0);
    alpha = min(alpha, 1.0);
    oColor = uFinish.y > 0.5 ? vec4(added, 0.3 * (1.0 + glow) * max(added.r, max(added.g, added.b)))
                             : vec4(mix(min(color, 1.0), uFog.rgb, fog) * alpha, alpha);
#else
    oColor = vec4(mix(color, uFog.rgb, fog), mix(1.0, 0.5 * glow, uToSun.w));
#endif
}
