layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aShade;
layout(location = 4) in vec3 aRest;
layout(location = 5) in vec2 aUv;

uniform mat4 uModel, uNormalMatrix, uWorldToClip, uWorldToShadow;
uniform vec4 uColor, uFogPlane;
uniform float uShadowLift;

out vec3 vWorld, vNormal, vRest, vShadow;
out vec4 vColor;
out vec2 vShade, vUv;
out float vFog;

// An overlay is another program over the same triangles, and must land on the very same depth.
invariant gl_Position;

void main() {
    vec3 position = aPosition, normal = aNormal;
    Bend(position, normal);
    vec4 world = uModel * vec4(position, 1.);
    gl_Position = uWorldToClip * world;
    vWorld = world.xyz;
    vNormal = normalize(mat3(uNormalMatrix) * normal);
    vColor = aColor * uColor;
    vShade = aShade;
    vRest = aRest;
    vUv = aUv;
    vShadow = (uWorldToShadow * vec4(world.xyz + vNormal * uShadowLift, 1.)).xyz;
    vFog = dot(uFogPlane, world);
}
