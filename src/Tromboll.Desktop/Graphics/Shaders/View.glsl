// What all draws of one 3D pass share; ViewUniforms.cs fills it in the same order.
layout(std140) uniform View
{
    mat4 uViewProjection;
    vec4 uEye;     // w: the height of a pixel at a depth of 1
    vec4 uRight;   // Right and up reach the edges of the view at a depth of 1.
    vec4 uUp;
    vec4 uForward; // w: 1 with perspective, 0 without
    vec4 uToSun;   // w: 1 when the target's alpha collects glow for the bloom, 0 when it is coverage
    vec4 uSun;
    vec4 uAmbient;
    vec4 uRim;
    vec4 uFog;
    vec4 uFogRange; // start, 1 / length; z, w: the start and the rate of the curvature
    vec4 uSkyTop;   // w: stars
    vec4 uSkyHorizon; // w: the sine of the horizon's dip
    vec4 uSkyBottom;
};
