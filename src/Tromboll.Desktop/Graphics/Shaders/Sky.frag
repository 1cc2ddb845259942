in vec2 vUv;
out vec4 oColor;

#ifdef STARS
vec3 scatter(vec3 cell)
{
    cell = fract(cell * vec3(0.1371, 0.1193, 0.0917));
    cell += dot(cell, cell.yzx + 27.71);
    return fract((cell.xxy + cell.yzz) * cell.zyx);
}

// The dome cuts through a grid of cells, some of which hold a star.
float star(vec3 direction)
{
    vec3 place = direction * 70.0;
    vec3 dice = scatter(floor(place));
    float away = length(fract(place) - 0.25 - 0.5 * dice.yzx);
    float radius = 0.12 + 0.12 * dice.z;
    return step(dice.x, uSkyTop.w) * (1.0 - smoothstep(radius - 0.06, radius, away));
}
#endif

void main()
{
    vec2 place = vUv * 2.0 - 1.0;
    vec3 direction = normalize(uForward.xyz + uRight.xyz * place.x + uUp.xyz * place.y);
    float height = direction.y + uSkyHorizon.w;
    float away = 1.0 - min(abs(height) * 2.0, 1.0);
    vec3 color = mix(height > 0.0 ? uSkyTop.rgb : uSkyBottom.rgb, uSkyHorizon.rgb, away * away * away);
    float glow = 0.0;
#ifdef STARS
    glow = star(direction) * smoothstep(0.02, 0.2, abs(height));
    color = mix(color, vec3(1.0, 0.97, 0.88), glow);
#endif
    oColor = vec4(color, mix(1.0, 0.5 * glow, uToSun.w));
}
