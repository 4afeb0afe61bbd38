layout(location = 0) in vec3 aPosition;

uniform mat4 uMeshToClip;

void main() { gl_Position = uMeshToClip * vec4(aPosition, 1.); }
