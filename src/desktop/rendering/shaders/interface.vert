layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aUvs;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aEdgeAndGreyness;

uniform mat4 uToClip;

out vec4 vUvs;
out vec4 vColor;
flat out vec2 vEdgeAndGreyness;

void main() {
    gl_Position = uToClip * vec4(aPosition, 1.);
    vUvs = aUvs;
    vColor = aColor;
    vEdgeAndGreyness = aEdgeAndGreyness;
}
