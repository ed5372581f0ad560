// The depth of meshes as the sun sees them.
#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 model;

void main() { gl_Position = worldToShadow * (model * vec4(position, 1.0)); }
#else
void main() { }
#endif
