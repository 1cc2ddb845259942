layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aGlow;
layout(location = 5) in vec3 aHullNormal;
layout(location = 6) in mat4 iTransform;
layout(location = 10) in vec4 iTint;
layout(location = 11) in vec4 iEmission;
layout(location = 12) in vec4 iUv;

uniform vec4 uSurface; // gloss, rim, fog, outline width
uniform vec4 uInk;

out vec4 vColor;
out vec2 vFogGlow;
#ifndef OUTLINE
flat out vec3 vEmission;
#endif
#ifdef LIT
out vec3 vNormal;
out vec3 vToEye;
#endif
#ifdef TEXTURED
out vec2 vUv;
#endif

// By cofactors, which keep a normal square to a squashed surface.
vec3 worldNormal(vec3 n)
{
    vec3 x = iTransform[0].xyz, y = iTransform[1].xyz, z = iTransform[2].xyz;
    vec3 across = cross(y, z);
    vec3 turned = across * n.x + cross(z, x) * n.y + cross(x, y) * n.z;
    return turned * (sign(dot(x, across)) * inversesqrt(dot(turned, turned) + 1e-30));
}

void main()
{
    vec3 world = (iTransform * vec4(aPosition, 1.0)).xyz;
    float past = clamp(distance(world.xz, uEye.xz) - uFogRange.z, 0.0, 48.0); // Curvature.Reach
    world.y -= uFogRange.w * past * past;
    float depth = dot(world - uEye.xyz, uForward.xyz);
    vColor = aColor * iTint;
    vFogGlow = vec2((depth - uFogRange.x) * uFogRange.y * uSurface.z, aGlow + iEmission.a);

#ifdef OUTLINE
    // A line under a pixel wide would break into dots, so it may swell, though not so far that distant things turn to ink.
    float pixel = uEye.w * mix(1.0, depth, uForward.w);
    world += worldNormal(aHullNormal) * clamp(pixel, uSurface.w, 2.5 * uSurface.w);

    // Set back along the line of sight, the ink round eyes and buttons sinks into the body that carries them.
    world += mix(uForward.xyz, normalize(world - uEye.xyz), uForward.w) * (3.0 * uSurface.w);
    vColor = vec4(mix(uInk.rgb, min(vColor.rgb, 1.0) * uAmbient.rgb, 0.2), vColor.a * uInk.a);
    vFogGlow.y = 0.0;
#else
    vEmission = iEmission.rgb;
#endif
#ifdef LIT
    vNormal = worldNormal(aNormal);
    vToEye = mix(-uForward.xyz, uEye.xyz - world, uForward.w);
#endif
#ifdef TEXTURED
    vUv = iUv.xy + aUv * iUv.zw;
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
}
